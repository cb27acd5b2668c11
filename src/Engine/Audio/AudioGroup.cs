namespace SevenDawns.Engine.Audio;

/// <summary>A fader of the mixer. Music and sound effects both pass through the master.</summary>
public enum AudioGroup
{
    Master,
    Music,
    SoundEffects,
}
