/*
 * Sets off the sound, the shake and a screen tint together on start. The tint's weight climbs to
 * 0.4 in 0.05 seconds and falls back to 0 in 0.3, so the glare is already fading when the sound
 * comes.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The bang, the shake and the glare of an explosion.</summary>
public sealed class ExplosionEffect(ScreenTint volume) : Component
{
    private const float volumeWeight = 0.4f;
    private const float volumeFadeInTime = 0.05f;
    private const float volumeFadeOutTime = 0.3f;
    private const float SoundDelay = 0.1f;

    protected override void OnStart()
    {
        SoundEffectsManager.Instance.PlayAfterDeltaT("Explosion", SoundDelay);
        EffectsManager.Instance.ScreenShake();
        Node.TweenValue(0, volumeWeight, volumeFadeInTime, SetWeight)
            .Then(() => Node.TweenValue(volumeWeight, 0, volumeFadeOutTime, SetWeight).Eased(Ease.InCubic));
    }

    private void SetWeight(float weight) => volume.Weight = weight;
}
