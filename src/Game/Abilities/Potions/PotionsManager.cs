namespace SevenDawns.Game.Abilities.Potions;

/// <summary>The hero's potions, and how many there is room for.</summary>
public sealed partial class PotionsManager(PotionsContainerUI potionsContainerUI) : Singleton<PotionsManager>
{
    private static readonly Vector2 FirstSlot = Px(-225, -117);

    public PotionsContainerUI PotionsContainerUI => potionsContainerUI;

    public int NPotionsSlots
    {
        get => potionsContainerUI.NSlots;
        set => potionsContainerUI.SetNumberOfSlots(value);
    }

    /// <summary>Potions sell in every room, and for a coin more.</summary>
    public bool RogueRetail
    {
        get;
        set
        {
            field = value;
            HeldPotions.ForEach(potion => potion.UpdateSellConsumableInfoBoxText());
        }
    }

    public int NPotions => potionsContainerUI.NPotions;

    public bool CanPickUpPotion => NPotions < NPotionsSlots;

    public List<Potion> HeldPotions => potionsContainerUI.Potions;

    /// <summary>In slot order. A potion that is used but still shrinking away is not among them.</summary>
    public List<PotionEnum> CurrentlyHeldPotionsEnums =>
        [.. HeldPotions.Where(potion => !potion.AlreadyUsed).Select(potion => potion.PotionEnum)];

    /// <summary>The manager with its bar, to go under the camera.</summary>
    public static Node Template()
    {
        var node = new Node(nameof(PotionsManager)) { Layer = Layer.Hud };
        PotionsContainerUI bar = PotionsContainerUI.AddTo(node, FirstSlot);
        bar.Node.Add(new DynamicUIPositioner(DynamicUIPositioner.PositioningMode.LeftSideUIMediumShift_1280));
        node.Add(new PotionsManager(bar));
        return node;
    }

    public void TakePotion(PotionEnum potionEnum) => potionsContainerUI.AddPotion(PotionCatalog.Create(potionEnum));

    public int NumberOfPotionOfThisType(PotionEnum potionEnum) => HeldPotions.Count(potion => potion.PotionEnum == potionEnum);

    public void PopulateSaveData(RunSaveData runInProgressSaveData) => runInProgressSaveData.potions = CurrentlyHeldPotionsEnums;

    public void LoadFromSaveData(RunSaveData runInProgressSaveData)
    {
        foreach (PotionEnum kind in runInProgressSaveData.potions.Where(Enum.IsDefined).Take(NPotionsSlots))
        {
            TakePotion(kind);
        }
    }

    protected override void OnWake() => NPotionsSlots = GameParams.initialNumberOfConsumableSlots;
}
