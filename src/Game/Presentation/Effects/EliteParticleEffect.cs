/*
 * Tints the emitters already on its node by the kind of elite. The corrupted kind silences them
 * and hangs another effect on the same node instead, so Stop, which deactivates the node, covers
 * both cases.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The aura of an elite, in the colour of its kind.</summary>
public sealed class EliteParticleEffect : Component
{
    /// <summary>
    /// Alpha values along the gradient: two peaks, then 0, so that a particle ends invisible.
    /// </summary>
    private static readonly float[] TwoPulses = [0.5f, 1, 0.5f, 1, 0];

    public void Initialize(EliteTypeEnum eliteType)
    {
        List<ParticleEmitter> emitters = Node.FindAll<ParticleEmitter>();
        if (eliteType == EliteTypeEnum.Corrupted)
        {
            emitters.ForEach(emitter => emitter.Emitting = false);
            EffectsManager.Instance.CreateInGameEffect("CorruptedEffect", Node);
            return;
        }

        Color color = Colors.FromHex(eliteType switch
        {
            EliteTypeEnum.ReactiveShield => "73bed3",
            EliteTypeEnum.DoubleStrike => "cf573c",
            EliteTypeEnum.Heavy => "757575",
            EliteTypeEnum.Quick => "e8c170",
            _ => "ffffff",
        });
        var colors = new Gradient([.. TwoPulses.Select(color.WithAlpha)]);
        emitters.ForEach(emitter => emitter.Colors = colors);
    }

    public void Stop() => Node.Active = false;
}
