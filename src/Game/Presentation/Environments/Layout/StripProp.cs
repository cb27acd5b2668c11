namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>
/// Rain, mist or falling water. What falls slowly also drifts <paramref name="Sway"/> pixels from side to side.
/// </summary>
public sealed record StripProp(string Sprite, Loopingbackground.LoopingAxis Axis, float Speed, int Sway = 0) : Prop
{
    private const float SwaySeconds = 2.6f;

    public override void Furnish(Node node)
    {
        node.Add(new Loopingbackground(AddCopy(node), AddCopy(node), Speed, Axis));
        if (Sway != 0)
        {
            node.Add(new OscillationXY { NPixelsX = Sway, XPeriod = SwaySeconds });
        }
    }

    private SpriteRenderer AddCopy(Node node) => node.AddChild("Copy").Add(new SpriteRenderer(Sprite));
}
