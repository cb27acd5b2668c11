namespace SevenDawns.Engine.Input;

/// <summary>Finds and calls the enabled components that handle the pointer.</summary>
internal static class PointerHandlers
{
    /// <summary>The node itself or its nearest ancestor that has a handler of this kind.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node != null && First<T>(node) == null)
        {
            node = node.Parent;
        }

        return node;
    }

    public static T? First<T>(Node node)
        where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
            {
                return handler;
            }
        }

        return null;
    }

    public static void Call<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
            {
                call(handler, pointer);
            }
        }
    }
}
