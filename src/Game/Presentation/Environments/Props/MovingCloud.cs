namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Drifts to the right until it is out of sight, and waits there unseen to be sent again.</summary>
public sealed class MovingCloud(float xDestroy) : Component
{
    private SpriteRenderer picture = null!;
    private Vector2 start;
    private float v;

    public bool HasLeft => Node.LocalX > xDestroy;

    public void Initialize(float y, float velocity, Sprite sprite, float prewarmTime, int sortingOrder)
    {
        v = velocity;
        Node.LocalPosition = start + new Vector2(v * prewarmTime, y);
        (Node.Order, picture.Sprite) = (sortingOrder, sprite);
    }

    protected override void OnWake() => (start, picture) = (Node.LocalPosition, Node.Add(new SpriteRenderer()));

    protected override void OnUpdate()
    {
        Node.LocalX += HasLeft ? 0 : v * Time.Delta;
        Node.Alpha = HasLeft ? 0 : 1;
    }
}
