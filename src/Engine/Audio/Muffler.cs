/*
 * Filters stereo blocks in place with two chained low-pass stages, blended in by an amount that
 * GlideTo aims and Apply moves frame by frame.
 */
namespace SevenDawns.Engine.Audio;

/// <summary>Blends a signal with a duller, quieter copy of itself, as if it came through a wall.</summary>
internal sealed class Muffler
{
    private const float CutoffHertz = 900;
    private const float MuffledGain = 0.7f;

    /// <summary>
    /// The share of the remaining gap closed each frame: 1 - e^(-2π × 900 / 44100), about 0.12.
    /// </summary>
    private static readonly float Smoothing = 1 - MathF.Exp(-MathF.Tau * CutoffHertz / AudioMixer.SampleRate);

    private Vector2 firstPole;
    private Vector2 secondPole;
    private float amount;
    private float target;
    private float stepPerFrame;

    public void GlideTo(float newAmount, float seconds)
    {
        target = newAmount;
        // Counting at least one frame makes zero seconds a jump, not a division by zero.
        stepPerFrame = Math.Abs(target - amount) / Math.Max(1, seconds * AudioMixer.SampleRate);
    }

    public void Apply(Span<float> stereo)
    {
        if (amount == 0 && target == 0)
        {
            return;
        }

        for (int i = 0; i < stereo.Length; i += AudioMixer.Channels)
        {
            var dry = new Vector2(stereo[i], stereo[i + 1]);
            firstPole = Vector2.Lerp(firstPole, dry, Smoothing);
            secondPole = Vector2.Lerp(secondPole, firstPole, Smoothing);
            // The clamp makes the last step land exactly on 0, which the early return tests for.
            amount += Math.Clamp(target - amount, -stepPerFrame, stepPerFrame);
            Vector2.Lerp(dry, secondPole * MuffledGain, amount).CopyTo(stereo[i..]);
        }
    }
}
