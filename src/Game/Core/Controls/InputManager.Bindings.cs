namespace SevenDawns.Game.Core.Controls;

// What prompts and the rebinding pages ask about bindings.
public sealed partial class InputManager
{
    /// <summary>The picture of an action's control under a scheme, by default the current one; null for no action.</summary>
    public Sprite? GlyphForAction(string actionName, InputGlyphs.GlyphSize size, string controlScheme = "") =>
        FindGlyph(actionName, controlScheme)?.GetSprite(size);

    public Sprite? GlyphHighlightForAction(string actionName) => FindGlyph(actionName, "")?.GetHighlight();

    public string GetBindingPathForActionName(string actionName) =>
        Actions.Find(actionName)?.BindingFor(CurrentScheme.ToString())?.EffectivePath ?? "";

    /// <summary>The combat action that a control performs under a scheme, by default the chosen gamepad scheme.</summary>
    public string GetActionNameFromBindingPath(string bindingPath, string? controlScheme = null)
    {
        string scheme = controlScheme ?? Globals.Options.gamepadScheme.ToString();
        return Actions.Map(ActionNames.Combat.Map).Actions
            .FirstOrDefault(action =>
                action.Bindings.Any(binding => binding.BelongsTo(scheme) && binding.EffectivePath == bindingPath))
            ?.Name ?? "";
    }

    public string GetLocalizedActionNameForBindingPath(string bindingPath, string? controlScheme = null) =>
        GetActionNameFromBindingPath(bindingPath, controlScheme) is [_, ..] name
            ? LocalizationUtils.LocalizedString("Terms", name)
            : "";

    /// <summary>The action the player has rebound to a control, if any.</summary>
    public string? GetActionNameForBindingOverride(string bindingPath) =>
        Actions.Maps.SelectMany(map => map.Actions)
            .FirstOrDefault(action => action.Bindings.Any(binding => binding.OverridePath == bindingPath))
            ?.Name;

    private Glyph? FindGlyph(string actionName, string controlScheme) =>
        Actions.Find(actionName) is { } action
            ? InputGlyphs.GlyphFor(action, controlScheme.Length > 0 ? controlScheme : CurrentScheme.ToString())
            : null;
}
