/*
 * Turns one press into calls on pointer handlers. The area is picked once, at construction, and
 * Begin fixes the nodes that later calls go to, so it has to run before MoveTo or End can reach a
 * handler. MoveTo decides when the press becomes a drag, and End may finish it as a click or a
 * drag, never both.
 */
namespace SevenDawns.Engine.Input;

/// <summary>One mouse button or finger, from going down to coming up.</summary>
/// <param name="finger">Null for the mouse.</param>
internal sealed class PointerPress(long? finger, MouseButton button, Vector2 start)
{
    private const float DragThresholdPixels = 4;

    private readonly Vector2 origin = start;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool dragging;

    public long? Finger { get; } = finger;

    public MouseButton Button { get; } = button;

    public Vector2 Position { get; private set; } = start;

    /// <summary>What it went down on.</summary>
    public PointerArea? Area { get; } = PointerArea.At(Camera.WindowToWorld(start));

    public void Begin()
    {
        clickable = PointerHandlers.Nearest<IPointerClick>(Area?.Node);
        // Each role climbs from the area on its own, so a child may take the click and its parent
        // the drag. IDragMove counts only if no node up the path has IDragBegin.
        draggable = PointerHandlers.Nearest<IDragBegin>(Area?.Node) ?? PointerHandlers.Nearest<IDragMove>(Area?.Node);
        pressed = PointerHandlers.Nearest<IPointerDown>(Area?.Node) ?? PointerHandlers.Nearest<IPointerUp>(Area?.Node);
        PointerHandlers.Call<IPointerDown>(pressed, Describe(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        // Measured in window pixels from where the press began, not from the last move; at zoom 2
        // it takes 8 pixels.
        if (!dragging && draggable != null && Vector2.Distance(origin, position) >= DragThresholdPixels * Camera.Zoom)
        {
            dragging = true;
            PointerHandlers.Call<IDragBegin>(draggable, Describe(), static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (dragging)
        {
            PointerHandlers.Call<IDragMove>(draggable, Describe(), static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    public void End(bool interrupted)
    {
        PointerEvent ending = Describe() with { Interrupted = interrupted };
        Node? underPointer = PointerArea.At(ending.Position)?.Node;
        // Settled before OnPointerUp, whose handlers may change what lies there. Handler nodes are
        // compared, not areas, so a release over another area with the same nearest handler still
        // clicks.
        bool clicks = !interrupted && !dragging && PointerHandlers.Nearest<IPointerClick>(underPointer) == clickable;
        PointerHandlers.Call<IPointerUp>(pressed, ending, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (clicks)
        {
            PointerHandlers.Call<IPointerClick>(clickable, ending, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
        else if (dragging)
        {
            PointerHandlers.Call<IDragEnd>(draggable, ending, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
    }

    private PointerEvent Describe() => new(Camera.WindowToWorld(Position), Button, ByFinger: Finger != null);
}
