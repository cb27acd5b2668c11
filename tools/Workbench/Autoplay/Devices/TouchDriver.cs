using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>A finger on a phone, which gives commands with the on-screen buttons.</summary>
public sealed class TouchDriver(HeadlessGame game) : PointingDriver(game)
{
    private TouchInput Buttons => field = field.OrNull() ?? Stage.FindAll<TouchInput>()[0];

    public override void Command(ActionEnum action)
    {
        string name = action switch
        {
            ActionEnum.MoveLeft => "Left",
            ActionEnum.MoveRight => "Right",
            ActionEnum.Attack => "Attack",
            ActionEnum.Wait => "Wait",
            _ => "Turn",
        };
        Click(Buttons.Node.Children.First(button => button.Name == name).Position);
    }

    // The first tap on a shop's item only shows what it is.
    public override void Pick(INavigationTarget target)
    {
        base.Pick(target);
        if (target is ShopItemUI { Highlighted: true })
        {
            base.Pick(target);
        }
    }

    protected override void Click(Vector2 at) => Hands.Tap(at);

    protected override void Drag(Vector2 from, Vector2 to) => Hands.DragFinger(from, to);
}
