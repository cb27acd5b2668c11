namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Lightning: a picture that is seen only for a moment, every few seconds.</summary>
public sealed record FlashProp(string Sprite, float Seconds) : Prop
{
    public override void Furnish(Node node)
    {
        node.Add(new SpriteRenderer(Sprite));
        node.Add(new FlickeringStats(Color.White.WithAlpha(0), Color.White, Seconds));
    }
}
