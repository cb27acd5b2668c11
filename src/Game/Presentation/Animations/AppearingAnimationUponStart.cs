namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Pops its node in, also while the game is paused.</summary>
public sealed class AppearingAnimationUponStart : Component
{
    private const float Seconds = 0.25f;

    protected override void OnWake() => Node.LocalScale = Vector2.Zero;

    protected override void OnStart() => Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
}
