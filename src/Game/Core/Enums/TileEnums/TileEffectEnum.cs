namespace SevenDawns.Game.Core.Enums.TileEnums;

/// <summary>An enchantment on how a tile is played.</summary>
public enum TileEffectEnum
{
    None = 0,
    FreePlay = 1,
}
