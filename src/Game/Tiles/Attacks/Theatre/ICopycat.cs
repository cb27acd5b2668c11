namespace SevenDawns.Game.Tiles.Attacks.Theatre;

/// <summary>An enemy that copies tiles out of the hero's hand after its <see cref="CopycatMirrorAttack"/>.</summary>
public interface ICopycat
{
    List<Tile> CopyableTiles { get; }
}
