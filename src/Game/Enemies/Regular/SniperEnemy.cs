/*
 * Readies a Volley, pauses unless it is a quick elite, and then shoots at any distance, since
 * StrikeIfArmed does not test reach.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Marks the hero's cell and rains arrows on it.</summary>
public sealed class SniperEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Sniper;

    protected override int DefaultInitialHP => 3;

    protected override int HigerInitialHP => 4;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? PauseAfterTile() ?? StepBack() ?? Ready(AttackEnum.Volley) ?? StrikeIfArmed();

    protected override void TelegraphAction()
    {
        base.TelegraphAction();
        // Only a coming attack is marked, on the cell the hero holds when the action is shown.
        if (Action == ActionEnum.Attack)
        {
            EnemyActionPreview.AddCellWarning(Globals.Hero.Cell);
        }
    }
}
