/*
 * Starts the game at one of two reward rooms and lets a test change the room before its reward
 * begins. The typed properties cast the hub's current room and its reward, so call Enter first and
 * read only those that match the room entered: Altar for one, Pedestals for the other.
 */
namespace SevenDawns.Game.Tests.Run;

/// <summary>The ways into the two reward rooms of the first location.</summary>
public abstract class RewardTest : RunTest
{
    protected const int AltarRoom = 1;
    protected const int NewTileRoom = 5;

    protected static RewardRoom Room => (RewardRoom)Hub.Room;

    protected static TileUpgradeReward Altar => (TileUpgradeReward)Room.Reward;

    protected static IReadOnlyList<NewTilePedestal> Pedestals => ((NewTileReward)Room.Reward).NewTilePedestals;

    protected static List<Tile> Deck => TilesManager.Instance.Deck;

    protected static MyButton RerollButton => Room.RewardRerolling.RerollButton;

    protected static string Offer => Room.Reward is TileUpgradeReward altar
        ? altar.TileUpgrade!.TechName
        : Describe(Pedestals.Select(pedestal => pedestal.Tile));

    protected static string Describe(IEnumerable<Tile> tiles) =>
        string.Join(", ", tiles.Select(tile => SaveJson.ToJson(tile.GetTileSaveData())));

    /// <summary>
    /// The callback runs once the room exists but before the reward is awaited, which is how
    /// EnterAltar gets its chosen upgrade onto the altar.
    /// </summary>
    protected void Enter(int room, Action? beforeItBegins = null)
    {
        Game.StartAt(LocationEnum.BambooGrove, room);
        beforeItBegins?.Invoke();
        Game.AwaitReward();
    }

    protected void EnterAltar(TileUpgradeEnum offer) => Enter(AltarRoom, () => Altar.TileUpgrade = TileUpgradeCatalog.Get(offer));

    protected void Click(Component target) => Game.Hands.Click(target.Position);

    protected void Lay(Tile tile)
    {
        Click(tile);
        Game.RunFor(0.6f);
    }
}
