namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Drifts to the right until it is out of sight.</summary>
public sealed class MovingCloud(float xDestroy) : Component
{
    private float v;

    public void Initialize(float y, float velocity, Sprite sprite, float prewarmTime, int sortingOrder)
    {
        v = velocity;
        Node.LocalPosition += new Vector2(v * prewarmTime, y);
        Node.Order = sortingOrder;
        Node.Add(new SpriteRenderer(sprite));
    }

    protected override void OnUpdate()
    {
        Node.LocalX += v * Time.Delta;
        if (Node.LocalX > xDestroy)
        {
            Node.Destroy();
        }
    }
}
