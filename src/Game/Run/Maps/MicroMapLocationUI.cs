/*
 * Draws one room's icon with a highlight above it, and holds the link to the next marker so that
 * MicroMap can recolour both together.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>One room on the micro map.</summary>
public sealed class MicroMapLocationUI
{
    private readonly MicroMapLocation microMapLocation;
    private readonly SpriteRenderer spriteRenderer;
    private readonly Node currentHighlight;

    public MicroMapLocationUI(Node container, MicroMapLocation location, int roomIndex)
    {
        (microMapLocation, RoomIndex) = (location, roomIndex);
        spriteRenderer = container.AddChild("Room").Add(new SpriteRenderer());
        currentHighlight = spriteRenderer.Node.AddIcon("icons/micromap/Current", Px(0, 9)).Node;
        // Must come last, as it uses the fields set above. It gives the renderer its first sprite
        // and hides the highlight.
        Show(State.ToDo);
    }

    public enum State
    {
        ToDo,
        Current,
        Cleared,
    }

    public int RoomIndex { get; }

    /// <summary>The way on to the next marker; the last has none.</summary>
    public MicroMapConnection? RightConnection { get; set; }

    public void Show(State state)
    {
        spriteRenderer.Sprite = state == State.Cleared ? microMapLocation.InactiveSprite : microMapLocation.ActiveSprite;
        currentHighlight.Active = state == State.Current;
    }
}
