namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A wall that runs from a corner of its layer towards the viewer. The picture is of the right-hand one.</summary>
public sealed record SideWallProp(string Sprite) : Prop
{
    public override void Furnish(Node node)
    {
        Sprite wall = Sprites.Get(Sprite);
        node.Add(new SpriteRenderer(wall) { Size = wall.Size, Anchor = new Vector2(0, 0.5f), FlipX = X < 0 });

        // The far end slides with the layer; this factor holds the near end still in the world.
        node.Add(new OnePointPerspectiveParallax(-1 / wall.Size.X));
    }
}
