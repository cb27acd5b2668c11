namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The meta currency that a fallen boss leaves.</summary>
public sealed class MetacurrencyRewardEffect(TextLabel text) : Component
{
    public void SetValue(int value) => text.Text = $"+{value}";
}
