namespace SevenDawns.Game.Tiles.Drawing;

/// <summary>A centred row of pips, one to each turn of a cooldown, that fills from the left.</summary>
public sealed class CooldownGraphics : Visual
{
    private const int Pitch = 3;

    private static readonly Color colorFull = Color.FromFloats(0.8f, 0.8f, 0.8f);
    private static readonly Color colorEmpty = Color.FromFloats(1, 0.4f, 0.4f);

    private readonly Sprite full = Sprites.Get("ui/tiles/CooldownPip");
    private readonly Sprite empty = Sprites.Get("ui/tiles/CooldownPipEmpty");
    private readonly Sprite noCooldown = Sprites.Get("ui/tiles/NoCooldown");

    public int Cooldown { get; set; }

    public int Charge { get; set; }

    /// <summary>A cooldown of 0 gets a sign of its own.</summary>
    public bool ShowsNoCooldown { get; init; }

    protected override void Draw(DrawList list)
    {
        if (Cooldown == 0 && ShowsNoCooldown)
        {
            list.Add(noCooldown, Vector2.Zero, colorFull);
        }

        int left = -(Cooldown - 1) * Pitch / 2;
        for (int i = 0; i < Cooldown; i++)
        {
            list.Add(i < Charge ? full : empty, Px(left + i * Pitch, 0), i < Charge ? colorFull : colorEmpty);
        }
    }
}
