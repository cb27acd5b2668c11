/*
 * Completes once the hero's attack queue holds exactly two tiles, counted when the step begins and
 * after each PlayTile action.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Have both tiles in the queue.</summary>
public sealed class AttackQueueTutorialStep : ActionTutorialStep
{
    private const int TilesToQueue = 2;

    protected override string SenseiLocTableKey => "Sensei_AttackQueue";

    public override void EnableStep()
    {
        base.EnableStep();
        // Tiles queued before the step began bring no further PlayTile, so they are counted here.
        CompleteIfQueued();
    }

    protected override void HeroPerformed(ActionEnum action)
    {
        if (action == ActionEnum.PlayTile)
        {
            CompleteIfQueued();
        }
    }

    private void CompleteIfQueued()
    {
        if (Globals.Hero.AttackQueue.NTiles == TilesToQueue)
        {
            Complete();
        }
    }
}
