/*
 * Builds the Board from which imagined turns start, out of the live scene and its managers. Read
 * turns the deck into weapons first, because the hero's queue and the traps are both derived from
 * them, then assembles fighters, waits and hazards, and lays the bombs last on the finished board.
 * The turn count starts at 0, so a hazard's turn says how many imagined turns pass before the one
 * in which it strikes.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>Reads the screen: places, health, queued tiles, announced actions, marked cells and what info boxes tell.</summary>
public static class BoardReader
{
    private const int BombDamage = 3;

    // A mark does not say how hard the blow will be.
    private const int MarkedDamage = 2;

    private static Cell[] Cells => CombatSceneManager.Instance.Room.Grid.Cells;

    private static List<Tile> Deck => TilesManager.Instance.Deck;

    public static Board Read()
    {
        Hero hero = Globals.Hero;
        // A weapon's index is its tile's place in the deck; Waits has the same order, and Choice
        // uses the index to get back to the real tile.
        Weapon[] deck = [.. Deck.Select((tile, index) => Weapon.Of(tile.Attack, index))];
        // Queued tiles are looked up in the deck array, so that a queued weapon carries the index
        // of its deck tile.
        Fighter self = Read(hero) with { Queue = [.. hero.AttackQueue.TCC.Tiles.Select(tile => deck[Deck.IndexOf(tile)])] };
        SpecialMoveCooldown special = hero.SpecialMove.Cooldown;
        // The hero must come first, as Board.Hero is Fighters[0] and all after it count as
        // enemies. A special move with a cooldown of 5 and a charge of 2 has a wait of 3.
        var board = new Board
        {
            Size = Cells.Length,
            HeroKind = hero.HeroEnum,
            Deck = deck,
            Fighters = [self, .. CombatManager.Instance.Enemies.Select(ReadEnemy)],
            Waits = [.. Deck.Select(tile => tile.TurnsBeforeCharged)],
            SpecialCooldown = special.Cooldown,
            SpecialWait = special.Cooldown - special.Charge,
            SpecialGoesBothWays = hero.SpecialMove.CanDoBackwards,
            TurningIsFree = hero.TurnAroundIsFree,
            Hoverer = ReadHoverer(),
            Hazards = [.. Marks(), .. Traps(deck)],
        };
        // A bomb about to explode strikes at the end of the first imagined turn, any other at the
        // end of the second, on its own cell and both neighbours.
        foreach (Bomb bomb in CombatManager.Instance.EndOfTurnTasks.OfType<Bomb>())
        {
            board.LayBomb(bomb.Cell.IndexInGrid, BombDamage, turns: bomb.AboutToExplode ? 0 : 1);
        }

        return board;
    }

    private static Fighter Read(Agent agent) => new()
    {
        Cell = agent.Cell.IndexInGrid,
        Facing = agent.FacingDir == Dir.Right ? 1 : -1,
        Health = agent.AgentStats.HP,
        MaxHealth = agent.AgentStats.maxHP,
        Ice = agent.AgentStats.ice,
        Poison = agent.AgentStats.poison,
        Shielded = agent.HasShield,
        Cursed = agent.AgentStats.curse,
        IsHeavy = !agent.Movable,
        IsUnfreezable = !agent.Freezable,
    };

    /// <summary>
    /// Lights stays null for anyone but OrvaneBoss, and Board.Hurt takes null to mean that the
    /// fighter can be hurt on any cell.
    /// </summary>
    private static Fighter ReadEnemy(Enemy enemy) => Read(enemy) with
    {
        Intent = enemy.Action,
        Queue = [.. enemy.AttackQueue.Attacks.Select(attack => Weapon.Of(attack))],
        Habit = Experience.UsualWeapon(enemy),
        IsBoss = enemy is Boss,
        IsThing = enemy.Inanimate,
        IsRetainer = enemy is BossAllyEnemy,
        Lights = (enemy as OrvaneBoss)?.Spotlights.vulnerableCells.Select(cell => cell.IndexInGrid).ToArray(),
        IsQuick = enemy.EliteType == EliteTypeEnum.Quick || enemy.EnemyTraits.Contains(EnemyTraitsEnum.Quick),
        Leaps = enemy.EnemyTraits.Contains(EnemyTraitsEnum.Dash),
        Explodes = enemy.EnemyTraits.Contains(EnemyTraitsEnum.Explosive),
        LeavesProgeny = enemy.EliteType == EliteTypeEnum.Corrupted,
        ShieldsWhenHit = enemy.EliteType == EliteTypeEnum.ReactiveShield,
    };

    /// <summary>
    /// The pattern wants a queue of exactly one attack, and of this type; in any other case there
    /// is no hoverer.
    /// </summary>
    private static Hoverer? ReadHoverer() =>
        CombatSceneManager.Instance.Room is BossRoom { Boss: CorruptedSoulBoss { AttackQueue.Attacks: [TaintedTriadAttack swords] } soul }
            ? new Hoverer(soul.PseudoCell.IndexInGrid, soul.Action, swords.Value)
            : null;

    /// <summary>
    /// Turn 0 makes a mark strike once, at the end of the first imagined turn.
    /// </summary>
    private static IEnumerable<Hazard> Marks() =>
        Stage.FindAll<CellWarningEffect>().Select(mark => new Hazard(CellUnder(mark), MarkedDamage, Turn: 0));

    /// <summary>
    /// The damage comes from the deck's trap weapon, so without one no traps are read. Take(1)
    /// keeps a second such tile from listing each trap twice. Hazard.Trap marks them as sprung by
    /// Board.Put when a fighter lands there.
    /// </summary>
    private static IEnumerable<Hazard> Traps(Weapon[] deck) =>
        from weapon in deck.Where(weapon => weapon.Kind == AttackEnum.Trap).Take(1)
        from trap in CombatSceneManager.Instance.Room.Grid.Node.FindAll<Trap>()
        where trap.Node.Require<Hitbox>().Enabled
        select new Hazard(CellUnder(trap), weapon.Damage, Hazard.Trap);

    /// <summary>
    /// Effects and traps have a position but no cell here, so the nearest cell by X is taken.
    /// </summary>
    private static int CellUnder(Component thing) =>
        Cells.MinBy(cell => MathF.Abs(cell.Position.X - thing.Position.X))!.IndexInGrid;
}
