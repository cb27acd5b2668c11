/*
 * Starts an independent ping-pong tween for each axis whose pixel count is not 0, from where the
 * node stands on start.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Moves its node some pixels away and back, over and over.</summary>
public sealed class OscillationXY : Component
{
    public int NPixelsX { get; init; }

    public float XPeriod { get; init; }

    public int NPixelsY { get; init; }

    public float YPeriod { get; init; }

    public Ease Ease { get; init; } = Ease.InOutSine;

    protected override void OnStart()
    {
        // The resting place is one end of the swing, not its middle: 4 pixels goes to +4 and back,
        // -4 the other way.
        if (NPixelsX != 0)
        {
            Node.MoveLocalXTo(Node.LocalX + Px(NPixelsX), XPeriod).Eased(Ease).PingPong();
        }

        if (NPixelsY != 0)
        {
            Node.MoveLocalYTo(Node.LocalY + Px(NPixelsY), YPeriod).Eased(Ease).PingPong();
        }
    }
}
