namespace SevenDawns.Game.Tests.Run.Shops;

/// <summary>A run that stands in a shop.</summary>
public abstract class ShopTest : RunTest
{
    protected const string Shop = "DefenceShop";

    protected ShopTest() => Visit = ShopVisit.Enter(Game);

    protected ShopVisit Visit { get; }

    protected static AgentStats Health => Globals.Hero.AgentStats;

    protected static List<PotionEnum> Potions => PotionsManager.Instance.CurrentlyHeldPotionsEnums;

    protected static Tile FirstTile => TilesManager.Instance.Deck[0];

    /// <summary>Spirits are kept in the save file, not in the run's.</summary>
    protected static void GiveSpirits(int amount)
    {
        Globals.KillCount = amount;
        Saves.StoreSaveData();
    }

    protected void LayOnAltar(Tile tile)
    {
        Game.Hands.Click(tile.Position);
        Visit.Settle();
    }

    protected void ConfirmUpgrade() => Game.Hands.Click(Visit.Stand.Altar.Button.Position);
}
