/*
 * Scatters small effects at random for as long as its routine runs. Blow wakes at a fixed interval
 * and makes three independent draws through Maybe, so one tick can yield none or several.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Blows swirls and dust through two boxes of an environment, given in its own space.</summary>
public sealed class EnvironmentWindEffect(Rect swirlBox, Rect dustBox) : Component
{
    private const float Interval = 0.2f;

    public float SmallSwirlChance { get; init; } = 0.06f;

    public float SmallDustChance { get; init; } = 0.1f;

    public float LargeDustChance { get; init; } = 0.03f;

    protected override void OnStart()
    {
        // Without an effects manager nothing could be created, so the routine is not started.
        if (EffectsManager.InstanceOrNull != null)
        {
            StartRoutine(Blow());
        }
    }

    private IEnumerable<Wait> Blow()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            Maybe(SmallSwirlChance, "SmallSwirl", swirlBox);
            Maybe(SmallDustChance, "SmallDust", dustBox);
            Maybe(LargeDustChance, "LargeDust", dustBox);
        }
    }

    private void Maybe(float chance, string effectName, Rect box)
    {
        // There are five draws a second, so a chance of 0.06 gives about 0.3 effects a second.
        if (Rng.Looks.Value < chance)
        {
            Vector2 point = box.Min + box.Size * new Vector2(Rng.Looks.Value, Rng.Looks.Value);
            EffectsManager.Instance.CreateInGameEffect(effectName, Node, point);
        }
    }
}
