namespace SevenDawns.Game.UI.Title;

/// <summary>Keeps the picture of the control that confirms, in the scheme being played, on its node's sprite.</summary>
internal sealed class SubmitGlyph : Component
{
    protected override void OnStart() => Show();

    protected override void OnEnable()
    {
        EventsManager.InstanceOrNull?.UpdateControlsUI.AddListener(Show);
        Show();
    }

    protected override void OnDisable() => EventsManager.InstanceOrNull?.UpdateControlsUI.RemoveListener(Show);

    private void Show()
    {
        if (InputManager.InstanceOrNull is { } input)
        {
            Node.Require<SpriteRenderer>().Sprite = input.GlyphForAction(ActionNames.Menu.Submit, InputGlyphs.GlyphSize.Big);
        }
    }
}
