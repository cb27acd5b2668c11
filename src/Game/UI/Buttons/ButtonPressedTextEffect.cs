namespace SevenDawns.Game.UI.Buttons;

/// <summary>Sinks what is written on a button along with the button's face.</summary>
public sealed class ButtonPressedTextEffect(int deltaYInPixels = 1) : Component
{
    private Vector2? initialLocalPosition;

    private Vector2 Rest => initialLocalPosition ??= Node.LocalPosition;

    public void PointerDown() => Node.LocalPosition = Rest - Px(0, deltaYInPixels);

    public void PointerUp() => Node.LocalPosition = Rest;
}
