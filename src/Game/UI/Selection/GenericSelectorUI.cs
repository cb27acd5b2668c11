/*
 * Shows a focus sprite, hidden until Enable is called, and swaps its size between two values on
 * the shared clock.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>Four corners that pulse around what a pad has selected.</summary>
public sealed class GenericSelectorUI(Vector2 initialSizeDelta) : Component
{
    private const float animationTimeSeconds = 0.5f;

    private readonly SpriteRenderer rect = new("ui/panels/Focus") { Enabled = false };
    private readonly Vector2 largerSizeDelta = initialSizeDelta + Px(2, 2);

    public void Enable() => rect.Enabled = true;

    public void Disable() => rect.Enabled = false;

    protected override void OnWake() => Node.Add(rect);

    /// <summary>
    /// Whole half-seconds are counted and their parity picks the size: 0.3 s gives 0, small; 0.7 s
    /// gives 1, large.
    /// </summary>
    protected override void OnUpdate() =>
        rect.Size = (int)(Time.Now / animationTimeSeconds) % 2 == 0 ? initialSizeDelta : largerSizeDelta;
}
