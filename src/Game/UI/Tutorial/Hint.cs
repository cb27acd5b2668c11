namespace SevenDawns.Game.UI.Tutorial;

/// <summary>Some pictures and the caption "Hint_Caption", shown to those who play in a certain style.</summary>
/// <param name="Pictures">Each is an action ("Combat/Wait"), a control ("&lt;Mouse&gt;/left") or a sprite.</param>
public sealed record Hint(InputStyle Style, string Caption, params string[] Pictures)
{
    /// <summary>Whether what the hint teaches is still to be done; null for always.</summary>
    public Func<bool>? StillToDo { get; init; }

    /// <summary>
    /// Whether the hint is for the way the player plays now. A mouse moved while the keys drive the interface shows its
    /// cursor and hides the keys' badges, and the hints turn to the mouse with them.
    /// </summary>
    /// <remarks>Asked in every frame, and so a test of bits that leaves no garbage.</remarks>
    public bool SuitsThePlayer => (Style & (
        Globals.Options.DiscreteUINavigation && !Pointer.CursorVisible ? InputStyle.PadOrKeys
        : Globals.CurrentPlatformIsMobile ? InputStyle.Touch
        : InputStyle.Mouse)) != 0;

    public bool Shown => SuitsThePlayer && (StillToDo?.Invoke() ?? true);

    /// <returns>The hint's own node, which a row of hints places.</returns>
    public Node AddTo(Node hints)
    {
        RowLayout row = hints.AddRow();
        row.Spacing = Px(2, 0);
        foreach (Sprite picture in Pictures.SelectMany(SpritesOf))
        {
            row.Node.AddChild("Glyph").Add(new SpriteRenderer(picture) { KeepsWholeZoom = true });
        }

        row.Node.AddText("Tutorial", $"Hint_{Caption}", TextSize.Small).Color = UIColors.Accent;
        return row.Node;
    }

    /// <summary>The glyphs of an action's controls under the scheme in use, one a device: a mouse player sees key and button.</summary>
    public static IEnumerable<Sprite> GlyphsOf(string action) => ControlsOf(action).Select(GlyphOf);

    private static IEnumerable<Sprite> SpritesOf(string picture) =>
        picture.StartsWith('<') ? [GlyphOf(picture)]
        : picture.StartsWith(ActionNames.Combat.Map, StringComparison.Ordinal) ? GlyphsOf(picture)
        : [Sprites.Get(picture)];

    // One control a device, so that a mouse player sees both the key and the button.
    private static IEnumerable<string> ControlsOf(string action) => InputManager.Actions.Find(action)!.Bindings
        .Where(binding => binding.BelongsTo(InputManager.Actions.Scheme))
        .Select(binding => binding.EffectivePath)
        .DistinctBy(path => Control.Find(path)?.Device);

    private static Sprite GlyphOf(string path) =>
        InputManager.Instance.InputGlyphs.GlyphForBindingPath(path, InputGlyphs.GlyphSize.Small);
}
