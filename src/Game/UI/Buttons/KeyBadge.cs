namespace SevenDawns.Game.UI.Buttons;

/// <summary>
/// Keeps the badge of a button's key shown or hidden by <see cref="BadgeRule"/> every frame. It sits on the button, which
/// stays awake while its badge is hidden.
/// </summary>
public sealed class KeyBadge(MyButton button, ButtonPrompt badge) : Component
{
    public ButtonPrompt Prompt => badge;

    /// <summary>What the screen asks of the badge now; a badge for the keys alone unless told otherwise.</summary>
    public Func<BadgeCall> Call { get; init; } = static () => BadgeCall.Keys;

    protected override void OnLateUpdate() => badge.Node.Active = BadgeRule.Now.Shows(Call(), PointerOnButton());

    private bool PointerOnButton()
    {
        if (!Pointer.CursorVisible)
        {
            return false;
        }

        Rect area = new(button.Node.Position + button.Bounds.Min, button.Bounds.Size);
        if (badge.Node.Find<SpriteRenderer>(includeInactive: true) is { } glyph)
        {
            area = area.Union(new Rect(glyph.Node.Position + glyph.Bounds.Min, glyph.Bounds.Size));
        }

        return area.Contains(Pointer.WorldPosition);
    }
}
