/*
 * Shows the day in Globals.Day between two arrow buttons, with a box beside it that lists the
 * hardships so far. The arrows only pass -1 or 1 to the step callback; a new day takes effect
 * through UpdateDay, which stores it and refreshes the label, hit points, buttons and box. OnWake
 * creates the parts that UpdateDay uses, so it has to run first.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>Chooses the day, up to one beyond the hero's best, and lists what makes it harder.</summary>
public sealed class DaySelection(Action<int> step) : Component, INavigationTarget, IInfoBoxable
{
    private static readonly Vector2 ArrowPlace = Px(42, 0);

    // From the top of the view to below the key badges under the corner buttons.
    private static readonly float CornerButtonsDepth = Px(40);

    private InfoBoxActivator infoBoxActivator = null!;
    private GenericSelectorUI genericSelectorUI = null!;

    public TextLabel DayText { get; private set; } = null!;

    public MyButton PrevButton { get; private set; } = null!;

    public MyButton NextButton { get; private set; } = null!;

    public bool Open
    {
        get => Node.Active;
        set
        {
            // UpdateInfoBox reads Open, which is the node's active state, so the node is switched
            // first.
            Node.Active = value;
            UpdateInfoBox();
        }
    }

    public Node Transform => Node;

    public string InfoBoxText => TextUitls.ReplaceTags($"[bad_color]<align=\"left\">{string.Join('\n', Hardships)}[end_color]");

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    /// <summary>
    /// The second argument is a count: day 4 gives 3 entries, for days 2 to 4, and day 1 gives
    /// none. A day below 1 would make the count negative, which Enumerable.Range rejects.
    /// </summary>
    private static IEnumerable<string> Hardships => Enumerable.Range(2, Globals.Day - 1)
        .Select(day => $"- {Ascension.DescriptionOfBuffActivatedOnDay(day)}");

    public static string NameOfDay() => string.Format(LocalizationUtils.LocalizedString("Terms", "Day"), Globals.Day);

    /// <summary>
    /// A best day of 3 selects day 4, and 0 selects day 1, within the cap of
    /// CurrentlyImplementedMaxDay.
    /// </summary>
    public void SetInitiallySelectedDayForHero(Hero hero) =>
        UpdateDay(Math.Clamp(hero.CharacterSaveData.bestDay + 1, 1, Globals.CurrentlyImplementedMaxDay));

    public void UpdateDay(int day)
    {
        // Stored first, because the label and the hardships in the box read Globals.Day.
        Globals.Day = day;
        DayText.Bind(NameOfDay);
        EventsManager.Instance.NewDifficultySelected.Invoke();
        Globals.Hero.InitializeHP();

        bool beaten = day <= Globals.Hero.CharacterSaveData.bestDay;
        DayText.Color = beaten ? UIColors.Accent : Color.White;
        PrevButton.Interactable = day > 1;
        // With a best day of 3, the button works on day 3 but not on day 4, which keeps the choice
        // to one day beyond the best.
        NextButton.Interactable = beaten && day < Globals.CurrentlyImplementedMaxDay;
        UpdateInfoBox();
    }

    public void CloseInfoBox() => infoBoxActivator.Close();

    public void Select() => genericSelectorUI.Enable();

    public void Deselect() => genericSelectorUI.Disable();

    /// <summary>
    /// There is nothing to confirm, as UpdateDay has already put the shown day in force.
    /// </summary>
    public void Submit()
    {
    }

    protected override void OnWake()
    {
        ColumnLayout plate = Node.AddPanel();
        (plate.MinSize, plate.Padding) = (Px(60, 20), Px(4, 3));
        DayText = plate.Node.AddLabel();
        PrevButton = Node.AddIconButton("ui/buttons/ArrowLeft", () => step(-1), -ArrowPlace);
        NextButton = Node.AddIconButton("ui/buttons/ArrowRight", () => step(1), ArrowPlace);
        genericSelectorUI = Node.AddChild("Selector").Add(new GenericSelectorUI(Px(112, 28)));
        Node target = Node.AddChild("InfoBoxTarget", Px(74, 0));
        infoBoxActivator = target.Add(new InfoBoxActivator(target, InfoBox.PositioningEnum.Right)
        {
            InfoBoxPrefab = () => InfoBoxTemplates.Dark().KeptWithin(BelowTheCornerButtons),
        });
    }

    // The box of a later day's changes is long, and stands beside the selector up to the corner buttons and their key badges.
    private static Rect BelowTheCornerButtons() =>
        Rect.Between(Camera.View.Min, Camera.View.Max - new Vector2(0, CornerButtonsDepth));

    private void UpdateInfoBox()
    {
        // Closed before it is opened again, so that the box does not keep the previous day's list;
        // on day 1 the list is empty and it stays closed.
        CloseInfoBox();
        if (Open && Globals.Day > 1)
        {
            infoBoxActivator.Open();
        }
    }
}
