namespace SevenDawns.Game.Tiles.Attacks.Theatre;

/// <summary>An enemy that copies tiles out of the hero's hand once its <see cref="CopycatMirrorAttack"/> has been played.</summary>
public interface ICopycat
{
    List<Tile> CopyableTiles { get; }
}
