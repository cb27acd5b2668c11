namespace SevenDawns.Game.UI.Toggles;

/// <summary>Active while the cursor is out of sight, as it is under keys or a pad until the mouse moves.</summary>
public sealed class ActiveToggleSignalCursorHidden : ActiveToggleSignal
{
    protected override bool IsActiveOnStart() => !Pointer.CursorVisible;

    protected override void AddListeners(EventsManager events) => events.CursorShown.AddListener(OnCursorShown);

    protected override void RemoveListeners(EventsManager events) => events.CursorShown.RemoveListener(OnCursorShown);

    private void OnCursorShown(bool shown) => Active = !shown;
}
