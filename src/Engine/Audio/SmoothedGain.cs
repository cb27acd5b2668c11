namespace SevenDawns.Engine.Audio;

/// <summary>A gain that follows its target within a few milliseconds, because a jump would click.</summary>
internal struct SmoothedGain(float initial)
{
    private const float StepPerFrame = 1 / (0.01f * AudioMixer.SampleRate);

    public float Current { get; private set; } = initial;

    public float StepTowards(float target) => Current += Math.Clamp(target - Current, -StepPerFrame, StepPerFrame);
}
