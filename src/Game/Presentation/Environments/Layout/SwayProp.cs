/*
 * Shows the picture and lets OscillationXY move it; an axis given 0 pixels stays still, and both
 * share one period.
 */
namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A picture that bobs or rocks.</summary>
public sealed record SwayProp(string Sprite, int PixelsX, int PixelsY, float Seconds) : Prop
{
    public override void Furnish(Node node)
    {
        node.Add(new SpriteRenderer(Sprite));
        node.Add(new OscillationXY { NPixelsX = PixelsX, XPeriod = Seconds, NPixelsY = PixelsY, YPeriod = Seconds });
    }
}
