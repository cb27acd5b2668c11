namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>A consumable on the floor. It waits there while the potion bar is full.</summary>
public sealed class PotionPickup(PickupEnum pickupEnum) : Pickup, IInfoBoxable
{
    private const int CoinsWhenLeftBehind = 1;

    public override PickupEnum PickupEnum => pickupEnum;

    /// <summary>The potion it stands for, as something to ask: it never enters the scene.</summary>
    public Potion PotionPrefab { get; } = PotionCatalog.Create(Enum.Parse<PotionEnum>(pickupEnum.ToString()));

    public string Name => PotionPrefab.Name;

    public string Description => PotionPrefab.Description;

    public string InfoBoxText => PotionPrefab.InfoBoxText;

    public bool InfoBoxEnabled => Globals.FullInfoMode;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    /// <summary>Tossed by someone who hands out potions one after another, it is taken only in its turn.</summary>
    public Func<bool>? ItsTurn { get; set; }

    public override bool CanPickUp => PotionsManager.Instance.CanPickUpPotion && (ItsTurn?.Invoke() ?? true);

    public static PotionPickup Template(PickupEnum pickupEnum)
    {
        var pickup = new PotionPickup(pickupEnum);
        Node info = pickup.Assemble(Sprites.Get($"icons/potions/{pickupEnum}")).AddChild(new Node("Info") { Layer = Layer.Widgets });
        info.Add(new PointerArea { Size = Px(20, 20) });
        info.Add(new InfoBoxActivatorWithFrame(info.AddChild("Target", Px(0, 11))) { SyncColliderStateWithInfoMode = true });
        return pickup;
    }

    public override void ForcePickUp()
    {
        if (!CanPickUp)
        {
            Globals.Coins += CoinsWhenLeftBehind;
        }

        PickUp();
    }

    protected override void PickUpEffect() => PotionsManager.Instance.TakePotion(PotionPrefab.PotionEnum);
}
