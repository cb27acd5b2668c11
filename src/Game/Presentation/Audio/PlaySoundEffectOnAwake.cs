namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Plays a sound when its node wakes.</summary>
public sealed class PlaySoundEffectOnAwake(string soundEffectName) : Component
{
    protected override void OnWake() => SoundEffectsManager.Instance.Play(soundEffectName);
}
