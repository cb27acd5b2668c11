namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Lets an animation event or a widget ask for a sound.</summary>
public sealed class PlaySoundEffectOnRequest(string soundEffectName) : Component
{
    public void Play() => PlayNamed(soundEffectName);

    public void PlayNamed(string name) => SoundEffectsManager.Instance.Play(name);
}
