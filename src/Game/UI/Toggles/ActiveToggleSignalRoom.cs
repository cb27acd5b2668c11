namespace SevenDawns.Game.UI.Toggles;

/// <summary>
/// Active while a place has room for its node, or while it has not: for a piece that has a second arrangement elsewhere.
/// The window's shape changes without an event, so whoever owns the place tells it to look again.
/// </summary>
public sealed class ActiveToggleSignalRoom(Func<bool> hasRoom, bool whenRoom) : ActiveToggleSignal
{
    public void Refresh()
    {
        if (Active != IsActiveOnStart())
        {
            Active = !Active;
        }
    }

    protected override bool IsActiveOnStart() => hasRoom() == whenRoom;

    protected override void AddListeners(EventsManager events)
    {
    }

    protected override void RemoveListeners(EventsManager events)
    {
    }
}
