namespace SevenDawns.Game.Run.Maps;

/// <summary>The way between two rooms on the micro map.</summary>
public sealed class MicroMapConnection(Node container)
{
    private readonly SpriteRenderer spriteRenderer = container.AddIcon("icons/micromap/LinkTodo");

    public enum State
    {
        Todo,
        Current,
        Cleared,
    }

    public void Show(State state) => spriteRenderer.Sprite = Sprites.Get($"icons/micromap/Link{state}");
}
