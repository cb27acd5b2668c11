/*
 * Runs the station through its life: Open shows the widgets for the current hero, Close puts them
 * away, and the arrows swap the hero in between. HeroIndexUpdate starts SwitchHero, which fades
 * the old hero out, replaces it, refreshes the widgets and fades the new one in. Globals.Hero
 * holds the choice and is replaced on each switch, so it must be read anew and not kept across
 * one. The transitionInProgress flag spans the whole switch and blocks further commands, the go
 * button and the enter and exit handling.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>The camp's station for choosing hero, day and deck. The hero on show is the one that stands on the cell.</summary>
public sealed partial class HeroSelection(MyButton goButton, Node goTextBelowCell) : CampStation, IInfoBoxable
{
    private const float SwitchStepSeconds = 0.1f;

    /// <summary>
    /// The order of this array is the order in which the arrows walk through the heroes.
    /// </summary>
    private static readonly HeroEnum[] Heroes = [.. ID.heroID.Values];

    private bool transitionInProgress;

    /// <summary>Days and stamps are for heroes who are unlocked, once the final boss has fallen.</summary>
    public static bool DaySelectionActive => UnlocksManager.Instance.DravokDefeated && Globals.Hero.Unlocked;

    /// <summary>
    /// A locked hero that has a quest shows a Locked header and the quest's description; every
    /// other hero, even a locked one without a quest, shows its own text.
    /// </summary>
    public string InfoBoxText => Globals.Hero is { Unlocked: false, questForUnlocking: { } quest }
        ? TextUitls.ReplaceTags(
            $"[header_color]{TextUitls.SingleLineHeader(LocalizationUtils.LocalizedString("Terms", "Locked"))}[end_color]\n"
            + $"[vspace]{QuestsManager.Instance[quest].Description}")
        : Globals.Hero.InfoBoxText;

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    protected override float OpenDelay => 0.4f;

    /// <summary>
    /// Guards both hero and day changes, so a press during a fade or a combat turn is dropped and
    /// not queued.
    /// </summary>
    private bool TakesCommands => IsOpen && !transitionInProgress && !CombatManager.Instance.TurnInProgress;

    public static string HeroName(HeroEnum hero) =>
        LocalizationUtils.LocalizedString("Agents", $"{AgentEnumsUtils.HeroName(hero)}_Name");

    // A switch takes one hero off the cell and puts another on it, which is no coming or going.
    public override void AgentEnters(Agent agent)
    {
        if (!transitionInProgress)
        {
            base.AgentEnters(agent);
        }
    }

    public override void AgentExits(Agent agent)
    {
        if (!transitionInProgress)
        {
            base.AgentExits(agent);
        }
    }

    public void HeroIndexUpdate(int step)
    {
        if (TakesCommands)
        {
            int iHero = Array.IndexOf(Heroes, Globals.Hero.HeroEnum);
            // Adding the length keeps the sum from going negative: with five heroes, -1 from index
            // 0 gives (0 - 1 + 5) % 5 = 4, and +1 from index 4 gives 0.
            StartRoutine(SwitchHero(Heroes[(iHero + step + Heroes.Length) % Heroes.Length]));
        }
    }

    public void UpdateDay(int delta)
    {
        if (TakesCommands)
        {
            DaySelection.UpdateDay(Globals.Day + delta);
        }
    }

    /// <summary>The camp can be left only with a hero and a deck that have been earned.</summary>
    public void UpdateGoButton() =>
        goButton.Interactable = Globals.InCamp && !transitionInProgress && Globals.Hero.Unlocked && Globals.Hero.IsDeckUnlocked();

    protected override void OnStart()
    {
        base.OnStart();
        // Fills the day, stamps and deck for the hero already on the cell, before the station has
        // ever been opened.
        InitializeForNewHero();
    }

    protected override void Open()
    {
        goTextBelowCell.Active = false;
        heroSelectionSideBars.Show = true;
        ShowArrows(true);
        DaySelection.SetInitiallySelectedDayForHero(Globals.Hero);
        PresentHero();
        StartingDeckSelection.Open();
        Events.BeginHeroSelection.Invoke();
    }

    protected override void Close()
    {
        Events.EndHeroSelection.Invoke();
        StartingDeckSelection.Close();
        infoBoxActivator.Close();
        ShowArrows(false);
        // Hides the day and stamps at once, while the curtains only get a new target and slide out
        // by themselves.
        DaySelection.Open = HeroStampsDisplay.Node.Active = heroSelectionSideBars.Show = false;
        goTextBelowCell.Active = Globals.InCamp;
        Globals.Hero.SetCombatUIActive(false);
    }

    /// <summary>
    /// Puts a new hero on the cell of the old one. Call it only within a transition, or the cell's
    /// changes of agent would count as someone leaving and arriving.
    /// </summary>
    private static void ReplaceHero(HeroEnum kind)
    {
        Hero previous = Globals.Hero;
        previous.Cell.Agent = null;
        previous.Node.Destroy();

        // The old object is still read after this for its cell, facing and deck index, which is
        // how the choice of deck survives a change of hero.
        Hero hero = Globals.Hero = AgentsFactory.InstantiateHero(kind);
        hero.LoadFromSaveData(SaveDataManager.Instance.saveData);
        (hero.Cell, hero.FacingDir, hero.DeckIndex) = (previous.Cell, previous.FacingDir, previous.DeckIndex);
        hero.AllowWait = false;
        // Comes after the cell has been handed over, since the position is taken from it.
        hero.SetPositionToCellPosition();
    }

    private IEnumerable<Wait> SwitchHero(HeroEnum kind)
    {
        // Must come before the first wait, so that a second press cannot start another switch
        // during the fade.
        SetTransition(true);
        SoundEffectsManager.Instance.Play("Spawn");
        infoBoxActivator.Close();
        DaySelection.CloseInfoBox();
        yield return Globals.Hero.Node.FadeTo(0, SwitchStepSeconds);

        ReplaceHero(kind);
        InitializeForNewHero();
        PresentHero();
        // The new hero starts invisible, or it would flash at full strength before its fade of 0.1
        // s.
        Globals.Hero.Node.Alpha = 0;
        yield return Globals.Hero.Node.FadeTo(1, SwitchStepSeconds);
        // Runs last, because it reads whether the new hero is unlocked to allow actions and to set
        // the go button.
        SetTransition(false);
    }

    private void SetTransition(bool inProgress)
    {
        transitionInProgress = inProgress;
        CombatManager.Instance.AllowHeroAction = !inProgress && Globals.Hero.Unlocked;
        UpdateGoButton();
    }

    /// <summary>
    /// Brings everything that depends on the hero up to date and then announces the change, so
    /// listeners find day, stamps and deck already set.
    /// </summary>
    private void InitializeForNewHero()
    {
        Hero hero = Globals.Hero;
        if (!hero.Unlocked)
        {
            hero.SetLockedCharacterGraphics();
        }

        DaySelection.SetInitiallySelectedDayForHero(hero);
        HeroStampsDisplay.Initialize(hero);
        StartingDeckSelection.UpdateDeck();
        Events.NewHeroSelected.Invoke();
    }

    private void PresentHero()
    {
        Globals.Hero.SetCombatUIActive(Globals.Hero.Unlocked);
        infoBoxActivator.Open();
        // Evaluated for each hero presented, so stepping from an unlocked hero to a locked one
        // takes the day and stamps away.
        DaySelection.Open = HeroStampsDisplay.Node.Active = DaySelectionActive;
    }
}
