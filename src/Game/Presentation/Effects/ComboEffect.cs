/*
 * Keeps captions that stand close together from overlapping: Initialize finds a free layer among
 * the captions in the shared static list, lifts this one and adds it, and OnDestroy takes it out.
 * Position must be set before Initialize, which measures from it.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The caption of a combo kill. It moves above any that it would overlap.</summary>
public sealed class ComboEffect : Component
{
    private const float effectWidth = 1.8f;
    private const float verticalShift = 0.5f;

    private static readonly List<ComboEffect> activeComboEffects = [];

    public int VerticalLayer { get; private set; }

    public void Initialize()
    {
        foreach (ComboEffect other in activeComboEffects.Where(other => MathF.Abs(other.Position.X - Position.X) <= effectWidth))
        {
            // With neighbours on layers 0 and 2 this ends at 3, a lift of 1.5.
            VerticalLayer = Math.Max(VerticalLayer, other.VerticalLayer + 1);
        }

        Node.LocalY += verticalShift * VerticalLayer;
        activeComboEffects.Add(this);
    }

    protected override void OnDestroy() => activeComboEffects.Remove(this);
}
