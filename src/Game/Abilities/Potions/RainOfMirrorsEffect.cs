/*
 * Runs one enemy's flip as a timed routine: Initialize starts Steps, which waits for the shards,
 * calls Mirror and waits for the turn to settle. All of this lies between BeginArtificialTurn and
 * EndArtificialTurn, which must stay paired.
 */
namespace SevenDawns.Game.Abilities.Potions;

/// <summary>Turns one enemy, and what it has announced, into its mirror image.</summary>
public sealed class RainOfMirrorsEffect : Component
{
    private const float animationTime = 0.2f;
    private const float appearFrameTime = 0.075f;
    private const float ShardsTime = 3 * appearFrameTime;
    private const float SettleTime = 0.1f;

    public void Initialize(Enemy enemy) => StartRoutine(Steps(enemy));

    private static void Mirror(Enemy enemy)
    {
        EffectsManager.Instance.CreateInGameEffect("LandWindWirlEffect", enemy.Position);
        SoundEffectsManager.Instance.Play("Swap");

        Node graphics = enemy.AgentGraphics.Node;
        // Flip sets the new scale at once, so that scale is noted, the old one put back, and the
        // change played over 0.2 seconds.
        Vector2 before = graphics.LocalScale;
        enemy.Flip();
        Vector2 after = graphics.LocalScale;
        graphics.LocalScale = before;
        graphics.ScaleTo(after, animationTime);

        enemy.Action = CombatEnumsUtils.GetOppositeMovementAction(enemy.Action);
        // The preview is drawn again, or it would still announce the action from before the flip.
        enemy.EnemyActionPreview.PreviewAction(enemy.Action);
    }

    private IEnumerable<Wait> Steps(Enemy enemy)
    {
        CombatManager.Instance.BeginArtificialTurn();
        SoundEffectsManager.Instance.Play("RainOfMirrors");
        yield return Wait.Seconds(ShardsTime);
        Mirror(enemy);
        yield return Wait.Seconds(animationTime + SettleTime);
        CombatManager.Instance.EndArtificialTurn();
        Node.Destroy(ShardsTime);
    }
}
