namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A scattering of stars or fireflies over a box; they blink out of step.</summary>
public sealed record TwinkleProp(string Sprite, int Count, float Width, float Height) : Prop
{
    private const float BlinkSeconds = 1.6f;

    public override void Furnish(Node node)
    {
        for (int i = 0; i < Count; i++)
        {
            var place = new Vector2((i + Rng.Looks.Value) / Count - 0.5f, Rng.Looks.Value - 0.5f) * new Vector2(Width, Height);
            node.AddChild("Spark", PixelUtils.PixelPerfectClamp(Px(place.X, place.Y))).Add(new SpriteRenderer(Sprite));
        }

        node.Add(new FlickeringStats(Color.White, Color.White.WithAlpha(0), BlinkSeconds));
    }
}
