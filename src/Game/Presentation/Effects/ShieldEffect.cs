namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The bubble around a shielded agent.</summary>
public sealed class ShieldEffect(SpriteRenderer bubble)
    : LingeringEffect(bubble, "statuses/ShieldAppear", "statuses/Shield", "statuses/ShieldBreak", nameof(Disappear))
{
    public void Disappear() => Leave();
}
