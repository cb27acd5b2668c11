namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The crystals around a frozen enemy.</summary>
public sealed class IceEffect(SpriteRenderer crystals)
    : LingeringEffect(crystals, "statuses/IceGrow", "statuses/Ice", "statuses/IceShatter", nameof(Defrost))
{
    public void Defrost() => Leave();
}
