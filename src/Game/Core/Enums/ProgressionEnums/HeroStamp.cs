namespace SevenDawns.Game.Core.Enums.ProgressionEnums;

/// <summary>The challenges a hero can be stamped for.</summary>
public enum HeroStamp
{
    dravokSlayer = 0,
    totalOblitaration = 1,
    swiftKiller = 2,
    comboMaster = 3,
    strategist = 4,
}
