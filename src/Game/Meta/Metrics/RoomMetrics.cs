namespace SevenDawns.Game.Meta.Metrics;

/// <summary>What happened in one room. The fields, in this order, go into the run history.</summary>
public sealed record RoomMetrics
{
    public string roomId = "";
    public int initialHP;
    public int finalHP;
    public int damageTaken;
    public int turns;
    public int coins;

    /// <summary>The run time at entry while the room lasts, and then the seconds spent in it.</summary>
    public int time;

    /// <summary>How many waves have come.</summary>
    public int iWave;
    public int nPlayerSpecialMove;
    public int nCombos;
    public int sector;
    public List<string> deck = [];
    public List<string> skills = [];
    public List<string> attacks = [];
    public List<string> enemies = [];
    public List<string> hits = [];
    public List<string> consumablesUsed = [];
}
