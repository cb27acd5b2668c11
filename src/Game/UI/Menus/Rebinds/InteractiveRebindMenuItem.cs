/*
 * Lays out a row with the action's name on the left and its glyph on the right, and hands submit
 * and reset to the RebindActionUI it was given.
 */
namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>An action and the glyph of its control. Submitting it asks for a new control.</summary>
public sealed class InteractiveRebindMenuItem(RebindActionUI rebindActionUI)
    : OptionsMenuItem(rebindActionUI.ActionName), IRebindMenuItem
{
    private static readonly float RowWidth = Px(150);

    protected override string Label => rebindActionUI.GetLocalizedActionName();

    public void ResetToDefault() => rebindActionUI.ResetToDefault();

    protected override void OnWake()
    {
        base.OnWake();
        Look.Label.Size = TextSize.Medium;
        RowLayout glyph = Look.AddValueColumn(RowWidth).AddRow();
        glyph.Anchor = new Vector2(1, 0.5f);
        // The RebindActionUI joins the tree here, beside the image it draws to, so its OnEnable
        // can fill in the glyph.
        glyph.Node.AddChild(Node.Of(rebindActionUI.GlyphImage, rebindActionUI));
    }

    protected override void OnSubmit() => rebindActionUI.StartInteractiveRebind();
}
