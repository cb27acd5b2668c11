namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The entrances and exits that marks and labels share.</summary>
public static class Flourishes
{
    public const float PopSeconds = 0.2f;

    private const float FadeSeconds = 0.25f;

    /// <summary>Grows from nothing to twice its size, and settles.</summary>
    public static void PopIn(this Node node, Action then)
    {
        node.LocalScale = Vector2.Zero;
        node.ScaleTo(2, PopSeconds).Eased(Ease.OutBack).Then(() => node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Then(then));
    }

    /// <summary>Fades so as to be gone after <paramref name="seconds"/>.</summary>
    public static void FadeOutBy(this Node node, float seconds) => node.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds);
}
