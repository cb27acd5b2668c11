namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A mark that pops up, blinks and shrinks away to say that a status did not take.</summary>
public sealed class ImmunityEffect(Node graphics) : Component
{
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.25f;

    protected override void OnStart()
    {
        SoundEffectsManager.Instance.Play("CannotPerformAction");
        graphics.PopIn(then: Blink);
    }

    private void Blink() => graphics.FadeTo(BlinkAlpha, BlinkSeconds).PingPong(times: 2).Then(Vanish);

    private void Vanish() => graphics.ScaleTo(0, Flourishes.PopSeconds).Eased(Ease.OutBack).Then(Node.Destroy);
}
