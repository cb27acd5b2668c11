namespace SevenDawns.Workbench.Playing;

/// <summary>
/// The real game in its empty playground, to be set up like a board and then played with keys and mouse:
/// <c>Fight.On(cells: 7).Hero(at: 2, Dir.Right).Enemy(EnemyEnum.Ashigaru, at: 3).Deck(AttackEnum.Katana)</c>.
/// </summary>
public sealed class Fight : IDisposable
{
    private const float SettleSeconds = 0.25f;

    /// <summary>Takes over a game that is already in a fight.</summary>
    public Fight(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public Hero Player => Globals.Hero;

    public Room Room => CombatSceneManager.Instance.Room;

    public Cell[] Cells => Room.Grid.Cells;

    public List<Enemy> Enemies => CombatManager.Instance.Enemies;

    /// <summary>The row as text, such as ". H . 3 .": the hero, each enemy's health, and dots for free cells.</summary>
    public string Row => string.Join(' ', Cells.Select(cell => cell.Agent switch
    {
        null => ".",
        var agent when agent == Player => "H",
        var enemy => $"{enemy.AgentStats.HP}",
    }));

    /// <summary>Boots a game of its own unless it is given one that has not started yet.</summary>
    public static Fight On(
        int cells, HeroEnum hero = HeroEnum.Wanderer, int day = 1, int fps = 60, int seed = 1, HeadlessGame? game = null)
    {
        game ??= new HeadlessGame(new LaunchOptions { Seed = seed }) { Fps = fps }.WithSave();
        game.Options = game.Options with { Developer = true };
        File.WriteAllText(game.PathOf("developer.json"), $$"""
            {
              "_quick": true, "_skipTitleScreen": true,
              "_customHero": true, "hero": "{{hero}}",
              "_customDay": true, "day": {{day}},
              "_customLocation": true, "location": "Playground", "playgroundConfig": { "style": "Empty", "cells": {{cells}} }
            }
            """);
        game.Start().RunUntil(() => CombatManager.InstanceOrNull is { CombatInProgress: true });
        return new Fight(game).Settle();
    }

    public Fight Hero(int at, Dir facing = Dir.Right)
    {
        Player.Cell = Cells[at];
        Player.SetPositionToCellPosition();
        Player.FacingDir = facing;
        return Settle();
    }

    /// <summary>Places an enemy that has decided nothing yet. Unless told otherwise it faces the hero.</summary>
    public Fight Enemy(EnemyEnum kind, int at, Dir? facing = null, EliteTypeEnum elite = EliteTypeEnum.None, int? hp = null)
    {
        Enemy enemy = AgentsFactory.InstantiateEnemy(kind, Room.Node);
        Room.AddEnemy(enemy, Cells[at]);
        if (elite != EliteTypeEnum.None)
        {
            enemy.PromoteToElite(elite);
        }

        Game.Step();
        enemy.FacingDir = facing ?? enemy.Cell.DirectionToOtherCell(Player.Cell);
        enemy.AddToMaxHealth((hp ?? enemy.AgentStats.maxHP) - enemy.AgentStats.maxHP);
        return this;
    }

    /// <summary>Replaces the hero's tiles.</summary>
    public Fight Deck(params AttackEnum[] kinds)
    {
        TilesManager.Instance.hand.TCC.DestroyAllTiles();
        TilesManager.Instance.Deck.Clear();
        TilesManager.Instance.InitializeDeck([.. kinds.Select(kind => NewTile(kind, AttackEffectEnum.None))]);
        TilesManager.Instance.CanInteractWithTiles = true;
        return Settle();
    }

    /// <summary>Adds a tile to the hero's.</summary>
    public Fight With(AttackEnum kind, AttackEffectEnum effect = AttackEffectEnum.None)
    {
        TilesManager.Instance.TakeTile(NewTile(kind, effect), putInClosestHandContainer: false);
        TilesManager.Instance.CanInteractWithTiles = true;
        return Settle();
    }

    public Enemy EnemyAt(int cell) => Cells[cell].Agent as Enemy ?? throw new InvalidOperationException($"No enemy on cell {cell}: {Row}");

    public Tile TileOf(AttackEnum kind) => TilesManager.Instance.Deck.First(tile => tile.Attack.AttackEnum == kind);

    /// <summary>Clicks tiles of the hand into the queue, each of which takes its turn.</summary>
    public Fight Queue(params AttackEnum[] kinds)
    {
        foreach (AttackEnum kind in kinds)
        {
            Game.Hands.Click(TilesManager.Instance.hand.TCC.Tiles.First(tile => tile.Attack.AttackEnum == kind).Position);
            Settle();
        }

        return this;
    }

    public Fight Attack() => Do(ActionNames.Combat.Attack);

    public Fight Move(Dir dir) => Do(dir == Dir.Left ? ActionNames.Combat.MoveLeft : ActionNames.Combat.MoveRight);

    public Fight TurnAround() => Do(ActionNames.Combat.TurnAround);

    public Fight Wait(int turns = 1) => Enumerable.Range(0, turns).Aggregate(this, (fight, _) => fight.Do(ActionNames.Combat.Wait));

    /// <summary>Plays until the turn is over, or the run is, and everything has come to rest.</summary>
    public Fight Settle()
    {
        Game.RunUntil(() => !CombatManager.Instance.TurnInProgress || !CombatSceneManager.Instance.HeroIsAlive);
        Game.RunFor(SettleSeconds);
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static Tile NewTile(AttackEnum kind, AttackEffectEnum effect) =>
        TilesFactory.Instance.Create(kind, GameParams.numberOfUpgradeSlotsForTilesInStartingDeck, effect);

    private Fight Do(string action)
    {
        Game.Hands.Perform(action);
        return Settle();
    }
}
