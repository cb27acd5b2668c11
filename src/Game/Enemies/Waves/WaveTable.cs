namespace SevenDawns.Game.Enemies.Waves;

/// <summary>The waves that one room draws from, as <c>data/waves.json</c> has them.</summary>
/// <param name="Draws">One letter for each wave of the room: the pool that it comes from.</param>
public sealed record WaveTable(string Draws, Dictionary<char, WaveTable.Entry[]> Pools)
{
    /// <summary>What must hold for a wave to be in its pool.</summary>
    public enum Condition
    {
        FirstWin,
        RedIsland,
        PurpleIsland,
    }

    public sealed record Entry(EnemyEnum[] Enemies, int Duration, float Probability = 1, Condition[]? Needs = null);
}
