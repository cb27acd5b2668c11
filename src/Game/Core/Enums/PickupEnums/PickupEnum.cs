namespace SevenDawns.Game.Core.Enums.PickupEnums;

/// <summary>What can lie on a cell. Save files hold the numbers: never change or reuse one.</summary>
public enum PickupEnum
{
    Coin = 0,

    Edamame = 100,
    CoolUp = 101,
    Shield = 102,
    D6 = 103,

    MassCurse = 200,
    MassIce = 201,
    MassPoison = 202,
    RainOfMirrors = 204,
}
