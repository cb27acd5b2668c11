/*
 * Checks the scheme in the global options against a fixed list, at start and on each scheme event;
 * an empty list is never active.
 */
namespace SevenDawns.Game.UI.Toggles;

/// <summary>Active while the player uses one of these control schemes.</summary>
public sealed class ActiveToggleSignalControlScheme(params Options.ControlScheme[] activeForSchemes) : ActiveToggleSignal
{
    protected override bool IsActiveOnStart() => activeForSchemes.Contains(Globals.Options.controlScheme);

    protected override void AddListeners(EventsManager events) => events.ControlsSchemeUpdated.AddListener(OnSchemeUpdated);

    protected override void RemoveListeners(EventsManager events) => events.ControlsSchemeUpdated.RemoveListener(OnSchemeUpdated);

    /// <summary>
    /// The argument is ignored, so the options must hold the new scheme before the event is
    /// invoked.
    /// </summary>
    private void OnSchemeUpdated(Options.ControlScheme scheme) => Active = IsActiveOnStart();
}
