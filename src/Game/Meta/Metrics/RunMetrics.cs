namespace SevenDawns.Game.Meta.Metrics;

/// <summary>What happened in one run. The fields, in this order, go into the run history.</summary>
public sealed class RunMetrics
{
    public RunStats runStats = new();
    public string version = "";
    public string hero = "";
    public int runNumber;

    /// <summary>In a continued run, only the rooms since it was continued.</summary>
    public List<RoomMetrics> roomMetrics = [];
    public List<string> playerChoicesInNewTileRewards = [];
    public List<string> playerChoicesInTileUpgradeRewards = [];
    public List<string> shopItemsBought = [];
    public int numberOfUnlockedTilesAtBeginRun;
    public int numberOfCompletedQuestsAtBeginRun;
    public bool win;
    public bool isNewBestDayVictory;
    public bool runContinued;
    public int metaCurrencyAtGameOver;
}
