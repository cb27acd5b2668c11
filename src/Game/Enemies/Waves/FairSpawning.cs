/*
 * Draws cells one enemy at a time on a copy of the row. LayoutFromCells takes the snapshot,
 * SpawningProbabilities weighs its free cells, and GenerateSpawningPositions enters each pick in
 * it, so later enemies are weighed against earlier ones. GetFairSpawningPositions judges the
 * finished layout, and starts again from a fresh snapshot if ranged enemies would flank the hero
 * or the draw would newly surround him at a bad moment. The layout must contain the hero, or the
 * index arithmetic and slices fail.
 */
namespace SevenDawns.Game.Enemies.Waves;

/// <summary>
/// Chooses cells for a wave: spread out, towards the ends, and not boxing in a hero who has no answer.
/// A layout is the row as a list, with whoever stands or would stand on each cell.
/// </summary>
public static class FairSpawning
{
    private const int Attempts = 5;
    private const float nextToAgentPenalty = 2;
    private const float surroundingHeroPenalty = 5;
    private const float edgeCellBonus = -0.2f;
    private const float flankingBonus = -0.2f;

    /// <summary>The first fair draw of five, or else the fifth.</summary>
    public static List<(EnemyEnum Kind, Cell Cell)> GetFairSpawningPositions(List<EnemyEnum> enemies, CombatGrid grid)
    {
        // Only a draw that closes the ring counts against itself; drawing again cannot free a hero
        // who was surrounded beforehand.
        bool wasSurrounded = IsHeroSurrounded(LayoutFromCells(grid.Cells));
        for (int attempt = 1; ; attempt++)
        {
            Agent?[] layout = LayoutFromCells(grid.Cells);
            var positions = GenerateSpawningPositions(enemies, grid.Cells, layout);
            bool unfair = IsHeroFlankedByTwoRangedEnemies(layout)
                || (!wasSurrounded && IsHeroSurrounded(layout) && IsHeroInPleaseDoNotSurroundMeSituation());
            if (!unfair || attempt == Attempts)
            {
                return positions;
            }
        }
    }

    public static Agent?[] LayoutFromCells(Cell[] cells) => [.. cells.Select(cell => cell.Agent)];

    public static float[] SpawningProbabilities(Agent?[] layout)
    {
        int iHero = IndexOfHero(layout);
        return [.. layout.Select((occupant, i) => occupant == null ? 1 / Reluctance(i) : 0)];

        // The divisor of a cell's weight, never below 1 - 0.2 - 0.2 = 0.6, so it cannot be zero.
        // In a row of 7 with the hero on 3 and an enemy on 2, cell 4 gets 1 + 2 + 5 - 0.2 = 7.8, a
        // weight of about 0.13, while end cell 6 gets 0.6, a weight of about 1.67.
        float Reluctance(int i)
        {
            Enemy? flanking = i < iHero ? LeftFlankingEnemy(layout) : RightFlankingEnemy(layout);
            // The index 2 * iHero - i is the cell on the hero's other side; beyond the row it
            // counts as empty.
            bool closesHeroIn = Math.Abs(i - iHero) == 1 && Occupied(2 * iHero - i);
            return 1
                + (i == 0 || i == layout.Length - 1 ? edgeCellBonus : 0)
                + (Occupied(i - 1) ? nextToAgentPenalty : 0)
                + (Occupied(i + 1) ? nextToAgentPenalty : 0)
                + (flanking == null ? flankingBonus : 0)
                + (closesHeroIn ? surroundingHeroPenalty : 0);
        }

        bool Occupied(int i) => layout.ElementAtOrDefault(i) != null;
    }

    /// <summary>One draw, which also enters the newcomers in the layout.</summary>
    private static List<(EnemyEnum Kind, Cell Cell)> GenerateSpawningPositions(List<EnemyEnum> enemies, Cell[] cells, Agent?[] layout)
    {
        // Reorders the caller's own list. The order decides who is left out when cells run short,
        // as the loop stops at a full row.
        MyRandom.Shuffle(enemies);
        List<(EnemyEnum, Cell)> positions = [];
        foreach (EnemyEnum kind in enemies.TakeWhile(_ => layout.Contains(null)))
        {
            Cell cell = MyRandom.NextFromArray(cells, SpawningProbabilities(layout));
            layout[cell.IndexInGrid] = EnemyCatalog.Create(kind);
            positions.Add((kind, cell));
        }

        return positions;
    }

    /// <summary>
    /// The end of the row closes a side just as an occupant does, but a hero in a row of one cell
    /// is not surrounded.
    /// </summary>
    private static bool IsHeroSurrounded(Agent?[] layout)
    {
        int iHero = IndexOfHero(layout);
        return layout.Length > 1 && (iHero == 0 || layout[iHero - 1] != null) && (iHero == layout.Length - 1 || layout[iHero + 1] != null);
    }

    /// <summary>
    /// Looks at the nearest enemy on each side, at any distance; a side without one fails the
    /// pattern.
    /// </summary>
    private static bool IsHeroFlankedByTwoRangedEnemies(Agent?[] layout) =>
        LeftFlankingEnemy(layout) is { IsPurelyRangedEnemy: true } && RightFlankingEnemy(layout) is { IsPurelyRangedEnemy: true };

    private static bool IsHeroInPleaseDoNotSurroundMeSituation()
    {
        Hero hero = Globals.Hero;
        int queued = hero.AttackQueue.NTiles;
        int charged = TilesManager.Instance.hand.TCC.NumberOfChargedTiles;
        bool threatened = hero.Cell.NeighbouringCells.Any(cell => cell.Agent is Enemy { AttackQueue.NTiles: > 0 });
        // One queued tile needs a charged one to back it: 1 queued with 1 charged will do, 0
        // queued with 2 charged falls short.
        bool canFightBack = queued >= 2 || (queued == 1 && charged >= 1) || charged >= 3;
        bool canSlipAway = hero.SpecialMove is { Cooldown.IsCharged: true, IsGoodEvasiveSpecialMove: true };
        return threatened || !(canFightBack || canSlipAway);
    }

    private static int IndexOfHero(Agent?[] layout) => Array.FindIndex(layout, agent => agent is Hero);

    private static Enemy? LeftFlankingEnemy(Agent?[] layout) => layout[..IndexOfHero(layout)].OfType<Enemy>().LastOrDefault();

    private static Enemy? RightFlankingEnemy(Agent?[] layout) => layout[IndexOfHero(layout)..].OfType<Enemy>().FirstOrDefault();
}
