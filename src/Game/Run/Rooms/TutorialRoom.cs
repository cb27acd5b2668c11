namespace SevenDawns.Game.Run.Rooms;

/// <summary>The dojo. It gives one lesson at a time, and keeps the pupil alive until the last.</summary>
public sealed class TutorialRoom : CombatRoom
{
    private const float WelcomeSeconds = 2;
    private const float PauseBetweenSteps = 0.5f;
    private const int HealingThreshold = 4;

    private static readonly Vector2 SenseiPlace = Px(-178, -32);

    private readonly TutorialStep[] tutorialSteps = Course.Steps();
    private TutorialPanel panel = null!;
    private TutorialGoToNextStep nextStepTrigger = null!;
    private int iStep;
    private bool cooldownMechanicExplained;

    public TutorialSensei Sensei { get; private set; } = null!;

    /// <summary>The cell that leads on; null until the current step is done.</summary>
    public Cell? NextStepTriggerCell { get; private set; }

    public TutorialStep CurrentStep => tutorialSteps[iStep];

    public override bool SaveRunProgressEnabled => false;

    public override string ShownName => LocalizationUtils.LocalizedString("Menu", "HowToPlay");

    private TutorialStep? NextStep => tutorialSteps.ElementAtOrDefault(iStep + 1);

    private static Hero Hero => Globals.Hero;

    /// <summary>A new player goes on to the camp, anyone else back to the title screen.</summary>
    public static void EndTutorial()
    {
        // A second call during the fade would find the flags cleared, and send a new player to the title.
        if (!SceneLoader.Instance.IsLeaving)
        {
            Globals.SkipTitleScreen = Globals.ForcePlayTutorial;
            Globals.Tutorial = Globals.ForcePlayTutorial = false;
            SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
        }
    }

    public override void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        base.Initialize(() => "how to play", id, loadRoomStateFromSaveData);
        Sensei = TutorialSensei.AddTo(Node, SenseiPlace, Grid.Cells[0]);
        nextStepTrigger = TutorialGoToNextStep.AddTo(Node);
        foreach (TutorialStep step in tutorialSteps)
        {
            Node.AddChild(new Node(step.GetType().Name) { Active = false }).Add(step).Initialize(this);
        }
    }

    public override void Begin()
    {
        Hero.SpecialMove.IsEnabled = false;
        OfferTheMouseFirst();
        StartRoutine(Opening());
        base.Begin();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (!cooldownMechanicExplained)
        {
            TilesManager.Instance.RechargeCooldownForDeck();
        }

        if (Hero.AgentStats.HP <= HealingThreshold)
        {
            Hero.FullHeal();
            EffectsManager.Instance.CreateInGameEffect("HealEffect", Hero.AgentGraphics.Node);
        }

        CurrentStep.ProcessTurn();
        if (Hero.Cell == NextStepTriggerCell)
        {
            Routine change = StartRoutine(GoToNextStep());
            yield return Wait.Seconds(PauseBetweenSteps);

            // The turn outlasts the change of step, so the hero cannot walk to where the next one spawns something.
            yield return change;
        }

        yield return Wait.Frame;
    }

    public override void End()
    {
    }

    public void EnableNextStepTrigger()
    {
        NextStepTriggerCell = NextStep?.InitialCell();
        if (NextStepTriggerCell != null)
        {
            SoundEffectsManager.Instance.Play("CardRecharge");
            nextStepTrigger.Show(NextStepTriggerCell);
            panel.StepDone();
        }
    }

    // Most who pressed a key on the title screen have a mouse too. The others reach for the keys that pick tiles, and the
    // first of those brings the selection back, as it does in any fight.
    private static void OfferTheMouseFirst()
    {
        if (Globals.Options.controlScheme == Options.ControlScheme.KeyboardOnly)
        {
            InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardAndMouse, switchOnlyIfDifferent: true);
        }
    }

    private bool WayToTheLitCellIsClear()
    {
        if (NextStepTriggerCell is not { } lit)
        {
            return false;
        }

        (int from, int to) = (Math.Min(lit.IndexInGrid, Hero.Cell.IndexInGrid), Math.Max(lit.IndexInGrid, Hero.Cell.IndexInGrid));
        return Grid.Cells.Where(cell => cell.IndexInGrid > from && cell.IndexInGrid < to).All(cell => cell.Agent == null);
    }

    private IEnumerable<Wait> Opening()
    {
        bool quick = Globals.DeveloperUtils.Quick;
        Sensei.Talk("Sensei_Welcome");
        if (!quick)
        {
            yield return Wait.Seconds(WelcomeSeconds);
        }

        panel = TutorialPanel.AddTo(Hub.temporaryUI, WayToTheLitCellIsClear);
        EnableCurrentStep();
        Hero.SetCombatUIActive(true);
        BeginFight();
        Events.BeginTutorial.Invoke();
        if (!quick)
        {
            yield return Wait.Seconds(WelcomeSeconds);
        }

        Sensei.EndTalk();
    }

    private void EnableCurrentStep()
    {
        string label = CurrentStep is FinalTutorialStep
            ? LocalizationUtils.LocalizedString("Terms", "Leave")
            : Lesson.Text("NextStep");
        nextStepTrigger.InfoBoxText = TextUitls.ReplaceTags($"[begin_medium_large]{label}[end_size]");
        CurrentStep.EnableStep();
        cooldownMechanicExplained |= CurrentStep is CooldownTutorialStep;
        Hero.SpecialMove.IsEnabled |= CurrentStep is SwapTutorialStep;
        if (CurrentStep is ExitTutorialStep)
        {
            EndTutorial();
        }

        if (CurrentStep.Lesson is { } lesson)
        {
            panel.SlideIn(lesson, CurrentStep.StepAlreadyCompleted);
        }
    }

    private IEnumerable<Wait> GoToNextStep()
    {
        nextStepTrigger.Hide();
        NextStepTriggerCell = null;
        if (CurrentStep.Lesson != null)
        {
            yield return panel.SlideOut();
        }

        CurrentStep.DisableStep();
        iStep++;
        EnableCurrentStep();
    }
}
