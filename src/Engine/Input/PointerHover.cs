/*
 * Compares the path from the hit area's node up to the root with the last call's path. Nodes that
 * dropped out are told first, then new ones, while shared ancestors hear nothing. A null area
 * empties the path.
 */
namespace SevenDawns.Engine.Input;

/// <summary>The nodes under the pointer: that of the topmost area, and its ancestors.</summary>
internal sealed class PointerHover
{
    private List<Node> entered = [];
    private List<Node> previous = [];

    public void MoveTo(PointerArea? area)
    {
        (entered, previous) = (previous, entered);
        // The swap made this the path from two calls ago, so clearing it leaves the last one
        // whole.
        entered.Clear();
        for (Node? node = area?.Node; node != null; node = node.Parent)
        {
            entered.Add(node);
        }

        var pointer = new PointerEvent(Pointer.WorldPosition, ByFinger: Pointer.FingerIsDown);
        foreach (Node node in previous)
        {
            if (!entered.Contains(node))
            {
                PointerHandlers.Call<IPointerExit>(node, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        foreach (Node node in entered)
        {
            if (!previous.Contains(node))
            {
                PointerHandlers.Call<IPointerEnter>(node, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }
}
