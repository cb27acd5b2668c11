namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Clouds or birds crossing a band <paramref name="Spread"/> pixels high.</summary>
public sealed record CloudsProp(string[] Pictures, float Spread, float Speed) : Prop
{
    // In units: where clouds come and go, well outside the view, and the usual gap between two.
    private const float Edge = 12;
    private const float Gap = 5.5f;

    public override void Furnish(Node node) => node.Add(new MovingCloudsGenerator
    {
        MovingCloudPrefab = NewCloud,
        CloudSprites = [.. Pictures.Select(Sprites.Get)],
        DeltaT = Gap / Speed,
        DeltaY = Px(Spread),
        Velocities = [Speed * 0.8f, Speed, Speed * 1.25f],
        NPrewarmClouds = (int)(2 * Edge / Gap),
    });

    private static MovingCloud NewCloud() => new Node("Cloud") { LocalX = -Edge }.Add(new MovingCloud(xDestroy: Edge));
}
