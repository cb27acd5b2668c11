namespace SevenDawns.Game.Run.Camp;

/// <summary>Keeps the camp's shop open while the hero stands before it.</summary>
public sealed class AgentOnCellShopTrigger(Shop shop) : CampStation
{
    protected override void Open()
    {
        shop.Begin();
        Events.UnlocksShopBegin.Invoke();
    }

    protected override void Close()
    {
        Events.ShopEnd.Invoke();
        shop.End();
    }
}
