namespace SevenDawns.Game.Presentation.Environments;

/// <summary>
/// The scenery of a room. Its layers repeat without end, so neighbouring rooms cannot simply meet: each is whole up to the
/// halfway point between them and dissolves beyond it. Wherever the camera is, one of them covers the view.
/// </summary>
public sealed class Environment(Node layersContainer) : ParallaxContainer
{
    public const float WholeWithin = 10;
    public const float GoneBeyond = 16;

    public Node LayersContainer => layersContainer;

    protected override void OnEnable() => Dissolve();

    protected override void OnLateUpdate() => Dissolve();

    private void Dissolve() =>
        Node.Alpha = Math.Clamp((GoneBeyond - Math.Abs(Camera.Center.X - Position.X)) / (GoneBeyond - WholeWithin), 0, 1);
}
