namespace SevenDawns.Game.Services.Views;

/// <summary>Turns while the front end waits for the service.</summary>
public sealed class Spinner : Component
{
    private const float AnglePerSecond = -360;

    /// <summary>Under the panel of a view, from the views' node.</summary>
    public static readonly Vector2 Place = Px(0, -92);

    /// <summary>A hidden spinner.</summary>
    public static Node Template()
    {
        Node node = Node.Of(new Spinner(), new SpriteRenderer("ui/service/Spinner"));
        node.Name = nameof(Spinner);
        (node.Active, node.LocalPosition, node.Order) = (false, Place, 1);
        return node;
    }

    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + AnglePerSecond * Time.Delta) % 360;
}
