namespace SevenDawns.Game.UI.Buttons;

/// <summary>A picture that is uncovered from the bottom up while a control is held.</summary>
public sealed class HoldFill : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; }

    /// <summary>How many times its own size the glyph under it is drawn at.</summary>
    public float Growth { get; set; } = 1;

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { Picture: var picture } || Fill <= 0)
        {
            return;
        }

        float rows = MathF.Ceiling(picture.Height * Fill);
        var source = new Rect(new Vector2(0, picture.Height - rows), new Vector2(picture.Width, rows));
        Vector2 bottomLeft = -Px(Sprite.Pivot.X, picture.Height - Sprite.Pivot.Y) * Growth;
        list.Add(Sprite, source, new Rect(bottomLeft, Px(picture.Width, rows) * Growth), Color);
    }
}
