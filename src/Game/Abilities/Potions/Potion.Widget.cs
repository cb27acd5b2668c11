/*
 * Builds a potion's icon, outline, info box and sell button, and keeps them in step with the
 * scene. OnWake makes the parts at scale zero; OnStart then works out whether the potion can be
 * sold, subscribes to the mode and room events and pops it up to full size. After that, mode
 * changes, Select and Deselect redraw it through UpdateGraphics, and Submit or SellConsumable end
 * its life through DisappearAnimationAndDestroy.
 */
namespace SevenDawns.Game.Abilities.Potions;

// How a potion looks and answers in the bar.
public abstract partial class Potion
{
    private const float PopSeconds = 0.2f;

    private static readonly Color Unusable = Color.FromFloats(0.5f, 0.5f, 0.5f);
    private static readonly Vector2 SellButtonPlace = Px(22, 0);
    private static readonly Vector2 SellPricePlace = Px(0, -2);
    private static readonly Vector2 BesideSlot = Px(13, 0);
    private static readonly Vector2 BesideSellButton = Px(32, 0);

    private SpriteRenderer mainSpriteRenderer = null!;
    private SpriteRenderer outlineSpriteRenderer = null!;
    private InfoBoxActivator infoBoxActivator = null!;
    private TextLabel sellPrice = null!;

    public MyButton SellButton { get; private set; } = null!;

    public Node Transform => Node;

    public bool Highlighted { get; private set; }

    /// <summary>
    /// The button's Interactable flag is the store of this state, so the setter shows or hides the
    /// button along with it.
    /// </summary>
    public bool CanBeSold
    {
        get => SellButton.Interactable;
        private set
        {
            SellButton.Interactable = value;
            if (value)
            {
                SellButton.Appear();
            }
            else
            {
                SellButton.Disappear();
            }
        }
    }

    public void Select()
    {
        Highlighted = true;
        Sounds.Play("PotionHighlight");
        // The sell button sits between the slot and the box, so the box moves out from 13 to 32
        // while the button is showing.
        infoBoxActivator.InfoBoxTarget.LocalPosition = CanBeSold ? BesideSellButton : BesideSlot;
        infoBoxActivator.Open();
        UpdateGraphics();
    }

    public void Deselect()
    {
        Highlighted = false;
        infoBoxActivator.Close();
        UpdateGraphics();
    }

    public void UpdateSellConsumableInfoBoxText()
    {
        string key = PriceForHeroSelling > 1 ? "SellForCoins" : "SellForCoin";
        SellButton.SetInfoBoxText(
            () => TextUitls.ReplaceTags(string.Format(LocalizationUtils.LocalizedString("Terms", key), Name, PriceForHeroSelling)),
            InfoBox.PositioningEnum.Right);
        // The label holds plain text, so this method has to run again whenever RogueRetail changes
        // the price.
        sellPrice.Text = $"{PriceForHeroSelling}";
    }

    protected override void OnWake()
    {
        Node.LocalScale = Vector2.Zero;
        mainSpriteRenderer = Node.AddIcon($"icons/potions/{PotionEnum}");
        outlineSpriteRenderer = Node.AddIcon("ui/panels/Selection");
        outlineSpriteRenderer.Size = PotionsContainerUI.SlotSize;
        mainSpriteRenderer.Node.Add(new PointerArea { Size = PotionsContainerUI.SlotSize });
        mainSpriteRenderer.Node.Add(new ConsumablePointerInteraction(this));

        Node info = Node.AddChild("Info");
        infoBoxActivator = info.Add(new InfoBoxActivator(info, InfoBox.PositioningEnum.Right));
        SellButton = Node.AddIconButton("ui/panels/SellCoin", SellConsumable, SellButtonPlace).Closed();
        SellButton.Interactable = false;
        sellPrice = SellButton.Graphics.AddLabel("", TextSize.Small, SellPricePlace).Outlined();
        UpdateSellConsumableInfoBoxText();
    }

    protected override void OnStart()
    {
        CombatSceneManager scene = CombatSceneManager.Instance;
        // A potion gained in the middle of a room has missed that room's RoomBegin, so the answer
        // is worked out here from the present room and mode.
        CanBeSold = !AlreadyUsed && scene.Room.Exists() && CanBeSoldInThisRoom(scene.Room) && !IsBetweenRooms(scene.CurrentMode);
        Events.ModeSwitched.AddListener(OnModeSwitched);
        Events.RoomBegin.AddListener(room => CanBeSold = CanBeSoldInThisRoom(room));
        Events.RoomEnd.AddListener(_ => CanBeSold = false);
        UpdateGraphics();
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private static bool IsBetweenRooms(CombatSceneManager.Mode mode) =>
        mode is CombatSceneManager.Mode.transition or CombatSceneManager.Mode.mapSelection;

    /// <summary>
    /// Going to the map or into a transition withdraws the sale, and switching back does not
    /// restore it: that waits for the next RoomBegin.
    /// </summary>
    private void OnModeSwitched(CombatSceneManager.Mode mode)
    {
        UpdateGraphics();
        if (IsBetweenRooms(mode))
        {
            CanBeSold = false;
        }
    }

    private void UpdateGraphics()
    {
        outlineSpriteRenderer.Enabled = Highlighted;
        // This asks CanBeUsedInCurrentMode and not CanBeUsed, so a turn in progress does not grey
        // the potion.
        mainSpriteRenderer.Color = outlineSpriteRenderer.Color = CanBeUsedInCurrentMode ? Color.White : Unusable;
    }

    private void DisappearAnimationAndDestroy()
    {
        CanBeSold = false;
        infoBoxActivator.Close();
        EffectsManager.Instance.CreateInGameEffect("PotionUsedEffect", Position);
        // Stops a pop that may still be running and starts the shrink from full size. Destroy
        // waits the same 0.2 seconds, and until then the node still takes up a slot.
        Node.CancelTweens();
        Node.LocalScale = Vector2.One;
        Node.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
        Node.Destroy(PopSeconds);
    }
}
