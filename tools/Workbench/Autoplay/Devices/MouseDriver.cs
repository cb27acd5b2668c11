/*
 * Gives commands by wheel and mouse bindings, while PointingDriver finds the places to click and
 * drag.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>The mouse alone: the wheel walks, and the other buttons give the other commands.</summary>
public sealed class MouseDriver(HeadlessGame game) : PointingDriver(game)
{
    public override void Command(ActionEnum action)
    {
        if (action is ActionEnum.MoveLeft or ActionEnum.MoveRight)
        {
            // The wheel goes by the hero's facing, not by left and right: MoveLeft while facing
            // left compares false with false, so it is forwards and turns by 1.
            bool forwards = action == ActionEnum.MoveRight == (Globals.Hero.FacingDir == Dir.Right);
            Hands.TurnWheel(forwards ? 1 : -1);
            return;
        }

        // Whatever is not named here turns the hero around.
        string name = action switch
        {
            ActionEnum.Attack => ActionNames.Combat.Attack,
            ActionEnum.Wait => ActionNames.Combat.Wait,
            _ => ActionNames.Combat.TurnAround,
        };
        Hands.Perform(name, Device.Mouse);
    }

    protected override void Click(Vector2 at) => Hands.Click(at);

    protected override void Drag(Vector2 from, Vector2 to) => Hands.Drag(from, to);
}
