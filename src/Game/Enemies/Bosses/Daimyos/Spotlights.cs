namespace SevenDawns.Game.Enemies.Bosses.Daimyos;

/// <summary>The lit cells on which <see cref="OrvaneBoss"/> can be hurt.</summary>
public sealed class Spotlights
{
    private const int MaxTries = 1000;

    private List<SpotlightEffect> spotlightEffects = [];

    public IReadOnlyList<Cell> vulnerableCells { get; private set; } = [];

    public bool ShineOn(Cell cell) => vulnerableCells.Contains(cell);

    /// <summary>Every light goes to a cell that was dark.</summary>
    public void Move(CombatGrid grid, int count, Cell avoid)
    {
        RemoveSpotlightEffects();
        vulnerableCells = GetNextVulnerableCells(grid, count, avoid);
        spotlightEffects = [.. vulnerableCells.Select(Light)];
        SoundEffectsManager.Instance.Play("OrvaneLightAppears");
    }

    public void RemoveSpotlightEffects()
    {
        spotlightEffects.ForEach(spotlight => spotlight.Disappear());
        spotlightEffects.Clear();
    }

    private static SpotlightEffect Light(Cell cell) =>
        EffectsManager.Instance.CreateInGameEffect("SpotlightEffect", cell.Node).Require<SpotlightEffect>();

    // He is hard to lure into a corner, so the lights are never in corners only.
    private Cell[] GetNextVulnerableCells(CombatGrid grid, int count, Cell avoid)
    {
        List<Cell> dark = [.. grid.Cells.Where(cell => cell != avoid && !ShineOn(cell))];
        for (int tries = 1; ; tries++)
        {
            Cell[] lit = MyRandom.NextNFromArrayNoRepetition(dark, count);
            if (!lit.All(grid.IsCornerCell))
            {
                return lit;
            }

            if (tries == MaxTries)
            {
                Log.Error("Infinite loop in GetNextVulnerableCells in Orvane!");
                return lit;
            }
        }
    }
}
