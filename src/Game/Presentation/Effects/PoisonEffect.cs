namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The bubbles that rise from a poisoned agent.</summary>
public sealed class PoisonEffect : Component
{
    public void PoisonDamageEffect() => Splash();

    public void EndPoison() => Node.Destroy();

    protected override void OnWake() => Splash();

    // The cloud hangs where it was made, whatever becomes of the agent.
    private void Splash()
    {
        SoundEffectsManager.Instance.Play("PoisonEffect");
        StatusEffects.PoisonSplash().Spawn(Position);
    }
}
