/*
 * Frames a tile that the caller has made, or a padlock when it gets null; the skill slots draw
 * their padlock with the same Padlock method.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>One tile in the archive, or a padlock for one that is still locked.</summary>
public sealed class TileArchiveSlot(Tile? tile) : Exhibit
{
    public override string InfoBoxText => tile?.InfoBoxText ?? LocalizationUtils.LocalizedString("Terms", "Locked");

    public override int MaxWidth => 138;

    public static SpriteRenderer Padlock() => new("ui/buttons/Lock") { Color = Palette.Ramp("ink")[4] };

    protected override void Build()
    {
        Node.Add(new SpriteRenderer("ui/panels/Inset") { Size = Px(42, 39) });
        if (tile == null)
        {
            Node.AddChild("Picture").Add(Padlock());
            return;
        }

        // The tile becomes a still picture: no trail, and its own info box collider is off.
        tile.Graphics.TrailEmitting = tile.InfoBoxActivator.ColliderEnabled = false;
        tile.Node.SetParent(Node, keepWorld: false);
        tile.Node.LocalPosition = Px(0, 3);
    }
}
