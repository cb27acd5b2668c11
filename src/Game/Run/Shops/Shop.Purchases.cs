namespace SevenDawns.Game.Run.Shops;

/// <summary>
/// A purchase is settled and saved within the frame of the click, new stock included, so that quitting can neither lose nor
/// double it. What follows is only for show, and the new stock stays closed until that is over.
/// </summary>
public sealed partial class Shop
{
    private const float RerollSeconds = 0.3f;

    private int indexOfItemBought;
    private Node? banner;
    private bool holdsHero;

    /// <summary>A purchase or a reroll is being shown, and the goods do not react.</summary>
    public bool Busy { get; private set; }

    public void ItemBought(ShopItemUI widget)
    {
        (Busy, indexOfItemBought) = (true, widget.IndexInShop);
        SetNavigationInteractable(false);
        stock.Remove(widget);
        widget.Price.Pay();
        widget.Data.Buy(this);
        Events.SaveRunProgress.Invoke();
        StartRoutine(ShowPurchase(widget));
    }

    /// <summary>A reroll that is not one of the shop's own goods.</summary>
    public void RerollShopContent()
    {
        Busy = true;
        Restock();
        Events.SaveRunProgress.Invoke();
        After(RerollSeconds, Reopen);
    }

    /// <param name="justSold">Counts as having been on the shelf, so it is as unlikely to come back as the rest.</param>
    public void Restock(params ShopItemData[] justSold)
    {
        SoundEffectsManager.Instance.Play("Reroll");
        foreach (ShopItemUI widget in Items)
        {
            widget.IsOpen = false;
            widget.Node.Destroy(RerollSeconds);
        }

        stock.InstantiateShopItems(justSold);
    }

    /// <summary>Opens one more slot for good, and fills it at half price.</summary>
    public void Enlarge(ShopItemTypeEnum type)
    {
        shopSaveData.AddSlot(type);
        Saves.saveData.SetShopSaveData(shopSaveData);
        Saves.StoreSaveData();
        UpdateShopItemSlotUIs();
        stock.AlreadyUpgraded = true;
        stock.InstantiateRandomShopItem(type, sale: true, indexOfItemBought);
        ShowBanner(LocalizationUtils.LocalizedString("ShopAndNPC", "ShopUpgraded"), shopData.Name, "ShopUpgrade");
    }

    /// <summary>Celebrates an unlock and puts the next one in its place.</summary>
    public void ReplaceUnlock(string nameOfUnlocked)
    {
        holdsHero = true;
        CombatManager.Instance.AllowHeroAction = false;
        ShowBanner(LocalizationUtils.LocalizedString("Terms", "Unlocked"), nameOfUnlocked, "Unlock");
        stock.InstantiateRandomShopItem(ShopItemTypeEnum.unlock);
        if (!Items.Any(widget => widget.Data is UnlockShopItemData))
        {
            Events.EverythingUnlocked.Invoke();
        }
    }

    private static void SetNavigationInteractable(bool value)
    {
        if (Globals.Options.DiscreteUINavigation)
        {
            Events.SetCurrentUINavigationScreenInteractable.Invoke(value);
        }
    }

    private void ShowBanner(string format, string name, string sound)
    {
        banner = EffectsManager.Instance.CreateInGameEffect("UnlockBanner", CameraUtils.CenterOfScreen());
        banner.Require<UnlockBanner>().Initialize(string.Format(format, name), sound);
    }

    private IEnumerable<Wait> ShowPurchase(ShopItemUI widget)
    {
        yield return Wait.Until(() => !banner.Exists() && !widget.Exists());
        ReleaseHero();
        Reopen();
        SelectNearestToPurchase();
        SetNavigationInteractable(true);
        if (Items.Count == 0)
        {
            // Dice can refill an ordinary shelf; unlocks are gone for good.
            SetOpen(widget.Data is not UnlockShopItemData);
            shopKeeper.SayAllSold();
        }
    }

    private void Reopen()
    {
        Busy = false;
        SetOpen(true);
    }

    private void ReleaseHero()
    {
        if (holdsHero)
        {
            holdsHero = false;
            CombatManager.Instance.AllowHeroAction = true;
        }
    }
}
