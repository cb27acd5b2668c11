namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Nudges an element of the interface where it would crowd: towards the middle on a screen 1280 pixels wide, whose interface
/// is drawn at a larger multiple of the art than its view, and the shop's button to walk on under pad or keyboard navigation,
/// which shows the button's prompt beside it. The nudges follow the window and the controls when they change.
/// </summary>
public sealed class DynamicUIPositioner(params DynamicUIPositioner.PositioningMode[] positioningModes) : Component
{
    public const int NarrowScreenWidth = 1280;

    private Vector2 applied;

    public enum PositioningMode
    {
        LeftSideUIMediumShift_1280 = 0,
        RightSideUIMediumShift_1280 = 1,
        LeftSideUISmallShift_1280 = 2,
        ShopGoButton_Gamepad = 3,
    }

    /// <summary>How far the modes move an element now, in units. It is asked every frame, and a span leaves no garbage.</summary>
    public static Vector2 Shift(ReadOnlySpan<PositioningMode> modes)
    {
        bool narrow = (int)Host.Window.Size.X == NarrowScreenWidth;
        Vector2 shift = Vector2.Zero;
        foreach (PositioningMode mode in modes)
        {
            shift.X += mode switch
            {
                PositioningMode.LeftSideUIMediumShift_1280 when narrow => 0.5f,
                PositioningMode.RightSideUIMediumShift_1280 when narrow => -0.5f,
                PositioningMode.LeftSideUISmallShift_1280 when narrow => 0.25f,
                PositioningMode.ShopGoButton_Gamepad when Globals.Options.DiscreteUINavigation => -0.75f,
                _ => 0,
            };
        }

        return shift;
    }

    protected override void OnStart() => Apply();

    protected override void OnLateUpdate() => Apply();

    // By the difference only, so that whatever else moves the element keeps its say.
    private void Apply()
    {
        Vector2 shift = Shift(positioningModes);
        if (shift != applied)
        {
            Node.Position += shift - applied;
            applied = shift;
        }
    }
}
