/*
 * Stands idle until Initialize activates the node, puts it at XMin and starts crossing and
 * bobbing; the node is destroyed on reaching XMax.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Bobs across the stage from left to right, once.</summary>
public sealed class TheatreStageProp : Component
{
    public required float XSpeed { get; init; }

    public float YOscillationPeriod { get; init; }

    public float YOscillationAmplitude { get; init; }

    public float YRandomSpread { get; init; }

    public float XMin { get; init; } = -3;

    public float XMax { get; init; } = 3;

    public void Initialize()
    {
        Node.Active = true;
        Node.LocalPosition = new Vector2(XMin, Rng.Looks.Range(-YRandomSpread / 2, YRandomSpread / 2));
        // From -9 to 9 at speed 0.7 this takes about 25.7 seconds.
        Node.MoveLocalXTo(XMax, Math.Abs(XMax - XMin) / XSpeed).Then(Node.Destroy);
        // Bobs between the height just drawn and one amplitude above it.
        Node.MoveLocalYTo(Node.LocalY + YOscillationAmplitude, YOscillationPeriod).Eased(Ease.InOutSine).PingPong();
    }
}
