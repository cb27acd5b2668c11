/*
 * Wields a Katana, and ties its next step to what it did last turn so that it gains ground.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Presses forward where others pause or step back.</summary>
public sealed class GuardianEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Guardian;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Aggro];

    protected override int DefaultInitialHP => 5;

    protected override int HigerInitialHP => 7;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? PressOn() ?? StrikeInReach() ?? Ready(AttackEnum.Katana) ?? CloseIn();

    /// <summary>
    /// The order of the cases matters. After readying a tile, a quick elite in reach attacks,
    /// otherwise a free path means a step forward and a blocked one a wait. After an attack with
    /// the path blocked, null hands the turn back to the chain.
    /// </summary>
    private ActionEnum? PressOn() => previousAction switch
    {
        ActionEnum.PlayTile when IsQuickElite && IsThreatheningTarget() => ActionEnum.Attack,
        ActionEnum.PlayTile or ActionEnum.Attack when IsPathToTargetFree() => MoveTowardsTarget(),
        ActionEnum.PlayTile => ActionEnum.Wait,
        _ => null,
    };
}
