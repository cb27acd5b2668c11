/*
 * Numbers places so that integer division by ten gives the IslandEnum number: PortCity, 12, gives
 * 1, brown. Shops add the island's number to 100, so ShopRed is 102; Tutorial and Playground
 * follow neither rule.
 */
namespace SevenDawns.Game.Core.Enums.ProgressionEnums;

/// <summary>Places on the map, ten to an island, with shops from 100.</summary>
public enum LocationEnum
{
    Camp = 0,
    BambooGrove = 1,
    AncientBattleground = 10,
    WaterfallCaves = 11,
    PortCity = 12,
    TempleGate = 20,
    HotSprings = 21,
    Graveyard = 30,
    TheatreOfIllusions = 31,
    KeltrashKeep = 40,
    OrvaneFortress = 50,
    MirdaneGarden = 60,
    DravokCastle = 70,

    ShopGreen = 100,
    ShopBrown = 101,
    ShopRed = 102,
    ShopPurple = 103,
    ShopWhite = 104,
    ShopGray = 105,
    ShopDarkGreen = 106,
    ShopDravok = 107,

    Tutorial = 1000,
    Playground = 1001,
}
