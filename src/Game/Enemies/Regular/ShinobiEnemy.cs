/*
 * Holds one tile at a time and alternates between two kinds, remembering in prevAttack which it
 * readied last.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Throws a shuriken and a smoke bomb by turns.</summary>
public sealed class ShinobiEnemy : RegularEnemy
{
    /// <summary>
    /// Starts on the smoke bomb so that the first tile readied is a shuriken.
    /// </summary>
    private AttackEnum prevAttack = AttackEnum.SmokeBomb;

    public override EnemyEnum EnemyEnum => EnemyEnum.Shinobi;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick];

    public override IReadOnlyList<EliteTypeEnum> IncompatibleEliteTypes => [EliteTypeEnum.Quick];

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 4;

    protected override int HigerInitialHP => 5;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? StepBack() ?? ReadyNext() ?? StrikeInReach() ?? CloseIn();

    private ActionEnum? ReadyNext()
    {
        // Leaves before the switch below, because changing prevAttack without playing a tile would
        // upset the alternation.
        if (AttackQueue.NTiles > 0)
        {
            return null;
        }

        prevAttack = prevAttack == AttackEnum.Shuriken ? AttackEnum.SmokeBomb : AttackEnum.Shuriken;
        return PlayTile(prevAttack);
    }
}
