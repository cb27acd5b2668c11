/*
 * Gathers the hero's moves and turns in three flags that are never cleared, and completes at the
 * end of a turn once all are set.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Step left, step right and turn around, in any order.</summary>
public sealed class MoveTutorialStep : ActionTutorialStep
{
    private bool movedLeft;
    private bool movedRight;
    private bool turnedAround;

    protected override string SenseiLocTableKey => "Sensei_Moving";

    public override void ProcessTurn()
    {
        if (movedLeft && movedRight && turnedAround)
        {
            Complete();
        }
    }

    protected override void HeroPerformed(ActionEnum action)
    {
        // Or-ing keeps earlier deeds: MoveRight, FlipLeft, then MoveLeft leaves all three flags
        // true.
        movedLeft |= action == ActionEnum.MoveLeft;
        movedRight |= action == ActionEnum.MoveRight;
        turnedAround |= action is ActionEnum.FlipLeft or ActionEnum.FlipRight;
    }
}
