namespace SevenDawns.Game.Run.Locations;

/// <summary>What the map knows of a stand: the name it is built, saved and translated by, and the sprite that shows it.</summary>
public sealed record ShopComponent(string TechnicalName, string MapIcon);
