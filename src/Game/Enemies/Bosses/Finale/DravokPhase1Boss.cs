/*
 * Runs the first phase and hands the fight over to the second. While he lives, AIPickAction fills
 * and uses the attack queue. When his HP runs out, PostHealthUpdateEvents kills him and the other
 * enemies, and the next ProcessTurn, finding him dead, plays the transformation, places the new
 * boss and destroys this one.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

/// <summary>The final boss as a swordsman between two summoners. His death only brings on his second phase.</summary>
public sealed class DravokPhase1Boss : Boss
{
    private const float TransformationTime = 2.5f;

    private readonly PseudoRandomWithMemory<AttackEnum> attacksGen = Pool(
        repeats: true,
        [
            (AttackEnum.Katana, 1), (AttackEnum.Spear, 1), (AttackEnum.Swirl, 1),
            (AttackEnum.Charge, 1), (AttackEnum.DragonPunch, 1), (AttackEnum.Mirror, 1),
        ]);

    public override EnemyEnum EnemyEnum => EnemyEnum.DravokPhase1Boss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick, EnemyTraitsEnum.Unfreezable];

    public override string TechnicalName => "Dravok";

    protected override int DefaultInitialHP => 40;

    protected override int HigerInitialHP => 50;

    protected override int CoinReward => 0;

    protected override int NHeroBarks => 0;

    public override void FirstTimeBossFightInitializations(Room room)
    {
        // The summoners take the two ends of the row and face inwards, which leaves him between
        // them.
        PlaceAlly(EnemyEnum.DravokSummoner, room, room.Grid.LeftMostCell(), Dir.Right);
        PlaceAlly(EnemyEnum.DravokSummoner, room, room.Grid.RightMostCell(), Dir.Left);
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (IsAlive)
        {
            yield break;
        }

        Quake(TransformationTime);
        Effects.CreateInGameEffect("DravokTransformationEffect", bossRoom.Node, new Vector2(Node.LocalPosition.X, 0));
        yield return Wait.Seconds(TransformationTime);
        // Must come before the node is destroyed, since the new boss is placed by this one's Grid
        // and FacingDir.
        InstantiateDravokPhase2();
        Node.Destroy();
    }

    /// <summary>
    /// Drawing comes before use, so the last step is reached only when DrawFrom yields nothing. A
    /// queue that holds just a Charge is then given a Spear as well before it is used.
    /// </summary>
    protected override ActionEnum AIPickAction() =>
        Face() ?? StepBack() ?? DrawFrom(attacksGen) ?? (HoldsOnly(AttackEnum.Charge) ? PlayTile(AttackEnum.Spear) : UseTiles());

    protected override bool CanPlayAttack(AttackEnum attack) => attack != AttackEnum.Mirror || !OnCentralCell;

    // The room is not told, so the music and the pending blows go on.
    protected override void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP)
    {
        bossRoom.bossHealthBar.UpdateHealth(AgentStats.maxHP, AgentStats.HP);
        // Testing IsAlive together with the HP limits this to the blow that kills, so later health
        // updates on the dead boss do not repeat it.
        if (IsAlive && AgentStats.HP <= 0)
        {
            AgentGraphics.View.LeavesBody = true;
            Die();
            CombatManager.Instance.KillEnemies();
        }
    }

    private ActionEnum UseTiles() => AttackQueue.HasOffensiveAttack ? UseQueue() : ActionEnum.Attack;

    private void InstantiateDravokPhase2()
    {
        var room = (DravokBossRoom)bossRoom;
        // The room must point to the new boss before SwitchToPhase2 runs. FreeCells needs at least
        // one cell, as the result is taken to be non-null.
        room.Boss = (Boss)PlaceAlly(EnemyEnum.DravokPhase2Boss, room, Cell.ClosestCell(Grid.FreeCells)!, FacingDir);
        room.SwitchToPhase2();
    }
}
