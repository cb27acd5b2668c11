namespace SevenDawns.Game.Run.Shops;

/// <summary>
/// One item on the shelf, with its price: it explains itself when pointed at, and is bought with a click. A finger cannot
/// point without pressing, so its first tap only shows the item and its box, and a second tap on the same item buys it.
/// </summary>
public sealed class ShopItemUI(ShopItemData shopItemData, Shop shop, int indexInShop)
    : Component, IBuyable, IInfoBoxable, INavigationTarget, IPointerEnter, IPointerExit, IPointerDown, IPointerClick
{
    private ShopItemGraphics graphics = null!;
    private InfoBoxActivator infoBoxActivator = null!;
    private double touchStartTime;
    private bool pointerOnMe;
    private bool shownByTouch;
    private bool alreadyBought;
    private bool cursorVisible;

    public ShopItemData Data => shopItemData;

    public int IndexInShop => indexInShop;

    public Price Price => graphics.Price;

    public bool OnSale { get; private set; }

    public bool Highlighted { get; private set; }

    public bool IsOpen
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                graphics.Show(value);
            }
        }
    }

    public bool Interactable => IsOpen && !alreadyBought && !shop.Busy;

    public string InfoBoxText => Describe(shopItemData);

    public bool InfoBoxEnabled => Interactable;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    public Node Transform => Node;

    public void Initialize(int fullPrice, bool onSale)
    {
        OnSale = onSale && fullPrice > 1;
        graphics = new ShopItemGraphics(Node, shopItemData, OnSale);
        (Price.Buyable, Price.OnSale) = (this, OnSale);
        Price.Value = OnSale ? fullPrice / 2 : fullPrice;

        Node info = Node.AddChild("Info", Vector2.UnitY * ShopItemGraphics.Area.Min.Y);
        infoBoxActivator = info.Add(new InfoBoxActivator(info, InfoBox.PositioningEnum.Below));

        // The hero stands left of the shelf, and some prices are paid from the health shown there.
        infoBoxActivator.InfoBoxPrefab = () => InfoBoxTemplates.Dark().ReachingLeft((IndexInShop + 0.5f) * ShopData.ShopItemsDeltaX);
        Node.Add(new PointerArea { Size = ShopItemGraphics.Area.Size, Offset = ShopItemGraphics.Area.Center });
    }

    public void CanAffordUpdate(bool canAfford) => graphics.Light(Highlighted, canAfford);

    // Whatever chose this item, the pointer or the keys, chose it last: no other item stays lit beside it.
    public void Select()
    {
        foreach (ShopItemUI item in shop.Items)
        {
            item.pointerOnMe = item == this;
        }
    }

    public void Deselect() => pointerOnMe = false;

    public void Submit()
    {
        if (!Interactable)
        {
            return;
        }

        if (Price.CanAfford)
        {
            Buy();
        }
        else
        {
            // Framed and heard as any refused command is, the altar's among them, so that a key that buys nothing is
            // seen to be refused on a small screen and without sound too.
            graphics.Refuse();
            EffectsManager.Instance.CannotPerformActionEffect(Node, ShopItemGraphics.Area);
        }
    }

    // The keys may have chosen this item already: under the mouse it asks for a click, not for their key. One item is lit, the
    // one the pointer or the keys moved to last, so the pointer takes the keys' selection with it.
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Interactable)
        {
            UINavigationHelper.FollowPointer(shop, this);
        }

        Select();
        graphics.Light(Highlighted, Price.CanAfford);
    }

    // What the keys have chosen stays lit when the pointer leaves it, as their key would buy it.
    public void OnPointerExit(PointerEvent pointer)
    {
        if (shop.SelectedTarget != this)
        {
            Deselect();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => touchStartTime = Time.Now;

    // A finger that rests on an item is reading about it.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
        {
            return;
        }

        if (pointer.ByFinger && !shownByTouch)
        {
            shownByTouch = Interactable;
        }
        else if (Time.Now - touchStartTime <= GameParams.longHoldingPressTime)
        {
            Submit();
        }
    }

    protected override void OnUpdate()
    {
        // What a finger showed stays until the finger goes down elsewhere, or the item can no longer be bought.
        if (shownByTouch && (!Interactable || (Pointer.FingerIsDown && Pointer.Pick<ShopItemUI>() != this)))
        {
            shownByTouch = false;
        }

        if (Highlighted != ((pointerOnMe || shownByTouch) && Interactable))
        {
            SetHighlighted(!Highlighted);
        }
        else if (Highlighted && cursorVisible != Pointer.CursorVisible)
        {
            // The key's prompt goes with the cursor, which shows for a while after the mouse moves.
            graphics.Light(Highlighted, Price.CanAfford);
        }

        cursorVisible = Pointer.CursorVisible;
    }

    private static string Describe(ShopItemData item)
    {
        string kind = $"<color=#{item.ItemTypeColorHex}>{item.ItemTypeName}[end_color]";
        return TextUitls.ReplaceTags($"{TextUitls.SingleLineHeader(item.Name)}[vspace]\n{kind}\n{item.Description}".TrimEnd());
    }

    private void SetHighlighted(bool value)
    {
        Highlighted = value;
        graphics.Light(value, Price.CanAfford);
        if (!value)
        {
            infoBoxActivator.Close();
            return;
        }

        SoundEffectsManager.Instance.Play("MenuItemHighlight");
        infoBoxActivator.Open();
        if (Globals.Hero.AllowExternallyImposingFacingDir)
        {
            Globals.Hero.LookAt(Node);
        }
    }

    private void Buy()
    {
        alreadyBought = true;
        EventsManager.Instance.ShopItemBought.Invoke($"{shopItemData.RecordName} Price:{Price.Value} Currency:{Price.Currency}");
        shop.ItemBought(this);
        Price.Value = -1;
        SoundEffectsManager.Instance.Play("MoneySpent");
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        EffectsManager.Instance.CreateInGameEffect("ShopItemBoughtEffect", Position);
        graphics.Sell().Then(BuyAnimationOver);
    }

    private void BuyAnimationOver() => Node.Destroy();
}
