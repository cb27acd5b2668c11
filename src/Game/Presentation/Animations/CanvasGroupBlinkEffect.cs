namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Blinks its node and all below it in real time, beginning lit whenever it is enabled.</summary>
public sealed class CanvasGroupBlinkEffect(float onTime, float offTime, float alphaOn = 1, float alphaOff = 0) : Component
{
    private double enabledAt;

    protected override void OnEnable() => (enabledAt, Node.Alpha) = (Time.RealNow, alphaOn);

    protected override void OnUpdate() =>
        Node.Alpha = (Time.RealNow - enabledAt) % (onTime + offTime) < onTime ? alphaOn : alphaOff;
}
