namespace SevenDawns.Game.Abilities.Skills;

/// <summary>A bright copy of a skill's picture that lands on its icon, fades, and throbs twice.</summary>
public sealed class SkillTriggeredEffect : Component
{
    private const float initialScale = 2;
    private const float scaleTime = 0.75f;
    private const float alphaFadeTime = 0.6f;
    private const float alphaPulseTime = 0.4f;
    private const float alphaPulseValue = 0.5f;
    private const int nPulses = 2;

    public void Do()
    {
        Node.CancelTweens();
        (Node.LocalScale, Node.Alpha) = (new Vector2(initialScale), 1);
        Node.ScaleTo(1, scaleTime).Eased(Ease.OutCubic);
        Node.FadeTo(0, alphaFadeTime).Then(Throb);
    }

    private void Throb() => Node.FadeTo(alphaPulseValue, alphaPulseTime).Eased(Ease.InOutSine).PingPong(nPulses);
}
