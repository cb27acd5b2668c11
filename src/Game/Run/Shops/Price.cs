/*
 * Binds an amount and a currency to an icon and a label, and keeps them current by listening to
 * the event of the chosen currency. Setting Value or Currency, or a change in the balance, leads
 * to UpdatePrice, which first tells the Buyable whether it can be afforded and then redraws the
 * label. Pay takes the amount from the matching global or hero stat. Currency has to be set once
 * before events can arrive, which AddTo sees to, and the listener is dropped on destruction.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>Shows an amount of a currency, knows whether the player has it, and takes it.</summary>
public sealed class Price(SpriteRenderer currencyIconImage, TextLabel priceText) : Component
{
    private UpdateValueEvent? updateValueEvent;

    public IBuyable? Buyable { get; set; }

    public TextLabel Amount => priceText;

    /// <summary>A negative amount stands for no price.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            UpdatePrice();
        }
    }

    public CurrencyEnum Currency
    {
        get;
        set
        {
            field = value;
            InitializeCurrencyData();
            UpdatePrice();
        }
    }

    /// <summary>Shows at the next redraw.</summary>
    public bool OnSale { get; set; }

    /// <summary>Health can never be spent down to nothing.</summary>
    public bool CanAfford => Currency switch
    {
        CurrencyEnum.coins => Value <= Globals.Coins,
        CurrencyEnum.meta => Value <= Globals.KillCount,
        CurrencyEnum.hp => Value < Globals.Hero.AgentStats.HP,
        CurrencyEnum.maxHP => Value < Globals.Hero.AgentStats.maxHP,
        _ => NoSuchCurrency(),
    };

    /// <summary>Adds an icon and an amount side by side, at a place in units unless the parent has a layout.</summary>
    public static Price AddTo(Node parent, CurrencyEnum currency = CurrencyEnum.coins, Vector2 at = default)
    {
        Node row = parent.AddChild("Price", at);
        row.Add(new RowLayout(Px(2)));
        Price price = row.Add(new Price(row.AddChild("Icon").Add(new SpriteRenderer()), row.AddLabel().Outlined()));
        // Goes through the property even for the default currency, because its setter loads the
        // icon and subscribes to the event.
        price.Currency = currency;
        return price;
    }

    public void Pay()
    {
        // Callers check CanAfford beforehand; this only logs and does not stop the payment.
        if (!CanAfford)
        {
            Log.Warning("Pay: I should not get here because I cannot afford");
        }

        switch (Currency)
        {
            case CurrencyEnum.coins:
                Globals.Coins -= Value;
                break;
            case CurrencyEnum.meta:
                Globals.KillCount -= Value;
                break;
            case CurrencyEnum.hp:
                Globals.Hero.AddToHealth(-Value);
                EffectsManager.Instance.CreateInGameEffect("HitEffect", Globals.Hero.Node);
                break;
            case CurrencyEnum.maxHP:
                Globals.Hero.SetMaxHealth(Globals.Hero.AgentStats.maxHP - Value);
                break;
        }
    }

    public void UpdatePrice()
    {
        Buyable?.CanAffordUpdate(CanAfford);
        priceText.Text = Value < 0 ? "--" : $"{Value}";
        // The order decides: no price, then too dear, then on sale, so a reduced item that the
        // player cannot afford shows Bad and not Accent.
        priceText.Color = Value < 0 ? UIColors.Text : !CanAfford ? UIColors.Bad : OnSale ? UIColors.Accent : UIColors.Text;
    }

    protected override void OnDestroy() => updateValueEvent?.RemoveListener(OnAmountChanged);

    private void InitializeCurrencyData()
    {
        EventsManager events = EventsManager.Instance;
        currencyIconImage.Sprite = Sprites.Get($"icons/currency/{Currency}");
        // The old event is let go before the new one is taken, or a change from coins to hp would
        // leave coin changes still redrawing this price.
        updateValueEvent?.RemoveListener(OnAmountChanged);
        updateValueEvent = Currency switch
        {
            CurrencyEnum.meta => events.MetaCurrencyUpdate,
            CurrencyEnum.hp => events.HeroHPUpdate,
            CurrencyEnum.maxHP => events.HeroMaxHPUpdate,
            _ => events.CoinsUpdate,
        };
        updateValueEvent.AddListener(OnAmountChanged);
    }

    /// <summary>
    /// The amount passed in is ignored, since CanAfford reads the balance itself.
    /// </summary>
    private void OnAmountChanged(int amount) => UpdatePrice();

    private static bool NoSuchCurrency()
    {
        Log.Warning("Price CanAfford: I should not get here");
        return false;
    }
}
