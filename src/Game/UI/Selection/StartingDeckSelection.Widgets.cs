/*
 * Builds the deck button, the reroll button with its price and the padlock, then hides them until
 * Open. UpdateDeck in the other half of the class calls UpdateWidgets after each change, which
 * derives all their states afresh from the hero and the save data. A pad has one target here, so
 * every direction leaves the group and submitting presses the deck button.
 */
namespace SevenDawns.Game.UI.Selection;

// The deck button to the left of the hand, which is all that a pad selects here, and the reroll button to its right.
public sealed partial class StartingDeckSelection : INavigationGroup
{
    /// <summary>
    /// Indexed by Hero.DeckIndex, so the order must match iMainDeck, iAltDeck and iRandomDeck.
    /// </summary>
    private static readonly string[] DeckNameKeys = ["MainDeck", "AltDeck", "RandomDeck"];

    private LockedDeckUI lockedDeckUI = null!;
    private Price rerollPrice = null!;

    public MyButton DeckSelectionButton { get; private set; } = null!;

    public MyButton RerollDeckButton { get; private set; } = null!;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => [DeckSelectionButton];

    /// <summary>
    /// False for a locked hero, whose deck button is switched off, and while the whole selection is
    /// closed.
    /// </summary>
    public bool CanBeNavigatedTo => DeckSelectionButton.Node.ActiveInScene;

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, DeckSelectionButton);

    public INavigationGroup Navigate(NavigationDirection direction) =>
        UINavigationHelper.HandleOutOfGroupNavigation(this, direction);

    public INavigationGroup SubmitCurrentTarget()
    {
        if (CanBeNavigatedTo)
        {
            DeckSelectionButton.PressFromCode();
        }

        return this;
    }

    protected override void OnWake()
    {
        DeckSelectionButton = Node.AddButton(NextDeck, Px(-62, -3));
        DeckSelectionButton.MinSize = Px(40, 24);
        DeckSelectionButton.Node.AddText("Terms", "Deck", TextSize.Small, Px(0, 18)).Outlined();

        RerollDeckButton = Node.AddIconButton("ui/buttons/Reroll", RerollDeck, Px(68, -3))
            .BindTo(InputActionButtonBinder.ButtonAction.Reroll, InputActionButtonBinder.ButtonMode.Hold);
        RerollDeckButton.MinSize = Px(48, 24);
        rerollPrice = Price.AddTo(RerollDeckButton.Content, CurrencyEnum.meta);
        lockedDeckUI = Node.AddChild(new Node("Lock") { LocalY = Px(-3), Order = 1 }).Add(new LockedDeckUI());

        // A save without a random deck gets one now at the base price, so that there is something
        // to show before the first reroll.
        if (RandomDeck.Count == 0)
        {
            GenerateAndSaveNewRandomDeck(GameParams.baseRerollPriceForStartingRandomDeck);
        }

        Node.Active = false;
    }

    /// <summary>
    /// The order matters at the end: the reroll button must have its new state before the hero's
    /// turning is decided from it.
    /// </summary>
    private void UpdateWidgets()
    {
        DeckSelectionButton.Node.Active = Hero.Unlocked;
        // The index counts from zero and the label from one, so index 1 reads 2/3.
        DeckSelectionButton.SetText($"{Hero.DeckIndex + 1}/{NDecks}");
        DeckSelectionButton.SetInfoBoxText(
            () => LocalizationUtils.LocalizedString("Metaprogression", DeckNameKeys[Hero.DeckIndex]),
            InfoBox.PositioningEnum.Left);
        // The padlock is for a locked deck of an unlocked hero; a locked hero shows neither
        // padlock nor deck button.
        lockedDeckUI.SetVisible(Hero.Unlocked && !Hero.IsDeckUnlocked(), Hero.DeckIndex);

        RerollDeckButton.Node.Active = DeckIsPlayable && Hero.DeckIndex == iRandomDeck;
        // A stored price below the base, such as 0, is raised to it. RerollDeck doubles this
        // value, so it never starts from zero unless the base is zero.
        rerollPrice.Value = Math.Max(Save.startingRandomDeckRerollPrice, GameParams.baseRerollPriceForStartingRandomDeck);
        RerollDeckButton.Interactable = rerollPrice.CanAfford;

        // Rerolling borrows the control that turns the hero around.
        Hero.AllowTurnAround = !(RerollDeckButton.Node.ActiveInScene && Globals.Options.DiscreteUINavigation);
    }
}
