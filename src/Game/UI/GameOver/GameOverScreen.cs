/*
 * Runs the end of a run from the GameOver event to the next scene. OnStart builds everything out
 * of sight and subscribes; GameOver then records the outcome and starts a routine that clears the
 * stage, stamps the verdict, awards stamps where they are due, offers the buttons and stores the
 * result. The buttons lead through Continue or Restart to Leave, which loads the next scene. A
 * result not yet stored is marked by resultPending, so that OnQuit can finish the bookkeeping if
 * the ceremony is cut short.
 */
namespace SevenDawns.Game.UI.GameOver;

/// <summary>Takes over when the run ends: shows how it went, stores the result and offers the ways on.</summary>
/// <param name="toDisableUponGameOver">The parts of the screen that make way for it.</param>
public sealed class GameOverScreen(IReadOnlyList<Node> toDisableUponGameOver) : Component, IQuitListener
{
    private const float SlowMotionFactor = 0.3f;
    private const float SlowMotionSeconds = 0.35f;
    private const float DeathMusicSwitchSeconds = 0.1f;
    private const float HidingSeconds = 0.1f;
    private const float VerdictPause = 2;
    private const float RecordsPause = 0.25f;

    private PointerArea shield = null!;
    private bool win;
    /// <summary>
    /// True from the GameOver event until StoreResult has run; it keeps OnQuit from doing anything
    /// before the run ends or after the result is stored.
    /// </summary>
    private bool resultPending;

    public Verdict Verdict { get; private set; } = null!;

    public HeroStampsDisplay HeroStampsDisplay { get; private set; } = null!;

    public MyButton CampButton { get; private set; } = null!;

    public MyButton RestartButton { get; private set; } = null!;

    private bool DravokFell => win && Progression.Instance.InDravokCastle;

    public static Node Template(IReadOnlyList<Node> toDisableUponGameOver)
    {
        var node = new Node(nameof(GameOverScreen)) { Layer = Layer.Screens };
        node.Add(new GameOverScreen(toDisableUponGameOver));
        return node;
    }

    /// <summary>
    /// The first match wins: a victory on the last implemented day goes to the credits even if it
    /// also unlocked a new best day.
    /// </summary>
    public void Continue() => Leave(
        win && Globals.Day == Globals.CurrentlyImplementedMaxDay ? SceneNames.Credits
        : UnlocksManager.Instance.NewBestDayUnlockedThisRun() ? SceneNames.Diorama
        : SceneNames.ResetGameState);

    public void Restart()
    {
        Globals.RestartRun = true;
        Leave(SceneNames.ResetGameState);
    }

    // The run file is gone already, so a result that is not stored now is lost.
    public void OnQuit()
    {
        if (resultPending)
        {
            RecordBests();
            // Does without animation what HeroStampsDisplay.Award is given to do in the ceremony;
            // unless Dravok fell the list is empty and only the result is stored.
            foreach (HeroStampChallenge challenge in DravokFell ? HeroStampChallenge.All : [])
            {
                challenge.TryAward(Globals.Hero);
            }

            StoreResult();
        }
    }

    protected override void OnStart()
    {
        // Twice the view in size and off until ClearTheStage, so it takes no pointer input during
        // play.
        shield = Node.Add(new PointerArea { Size = Camera.ViewSize * 2, Enabled = false });
        Verdict = Node.AddChild("Verdict").Add(new Verdict());
        HeroStampsDisplay = HeroStampsDisplay.AddTo(Node, Px(0, -14));
        (HeroStampsDisplay.Node.Order, HeroStampsDisplay.Node.Active) = (1, false);
        Node buttons = Node.AddChild(new Node("Buttons") { LocalPosition = Px(0, -106), Order = 1 });
        buttons.Add(new RowLayout(Px(16)));
        CampButton = AddButton("Camp", "Camp", Continue, InputActionButtonBinder.ButtonAction.Interact);
        RestartButton = AddButton("Restart", "Reroll", Restart, InputActionButtonBinder.ButtonAction.Reroll);
        EventsManager.Instance.GameOver.AddListener(GameOver);

        MyButton AddButton(string key, string icon, Action onClick, InputActionButtonBinder.ButtonAction control)
        {
            MyButton button = buttons.AddIconButton($"ui/buttons/{icon}", onClick).Closed().BindTo(control);
            button.Label.Bind("Terms", key).Color = UIColors.Accent;
            button.MinSize = Px(84, 26);
            // Stays inactive until Offer, and Leave reads this state to tell whether the button
            // was ever offered.
            button.Node.Active = false;
            return button;
        }
    }

    // The pause menu can leave for the title in the middle of the ceremony.
    protected override void OnUpdate()
    {
        // StoreResult clears resultPending, so this acts once and not on every frame of the
        // leaving.
        if (resultPending && SceneLoader.Instance.IsLeaving)
        {
            OnQuit();
        }
    }

    private static void Offer(MyButton button)
    {
        // Activation comes before Appear, because the button's OnEnable settles its look, while
        // Appear wants the disabled look until the face has opened.
        button.Node.Active = true;
        button.Appear();
    }

    /// <summary>
    /// The outcome is set first, since the verdict's sprite and texts and the branches of the
    /// routine depend on it.
    /// </summary>
    private void GameOver(bool won)
    {
        (win, resultPending) = (won, true);
        Verdict.InitializeForWinState(win);
        StartRoutine(GameOverSequence());
    }

    private IEnumerable<Wait> GameOverSequence()
    {
        ClearTheStage();
        if (!win)
        {
            SoundEffectsManager.Instance.Play("GameOverDeath");
            MusicManager.Instance.Play("Death", DeathMusicSwitchSeconds);
        }

        yield return StartRoutine(EffectsManager.Instance.SlowMotionEffect(SlowMotionFactor, SlowMotionSeconds));
        yield return StartRoutine(Verdict.Stamp());
        yield return Wait.Seconds(VerdictPause);
        if (DravokFell)
        {
            // Bests are recorded before the stamps are awarded, the same order as in OnQuit.
            RecordBests();
            HeroStampsDisplay.Node.Active = true;
            yield return StartRoutine(HeroStampsDisplay.Award(Globals.Hero));
            yield return Wait.Seconds(RecordsPause);
        }

        Verdict.ShowMainText();
        Offer(CampButton);
        if (!win)
        {
            Offer(RestartButton);
        }

        // No wait separates this from the offering of the buttons, so the result is stored before
        // a click on them can be handled.
        StoreResult();
    }

    // The parts fade rather than switch off, since the blow that ended the run may still be using them.
    private void ClearTheStage()
    {
        shield.Enabled = true;
        foreach (Node part in toDisableUponGameOver)
        {
            part.FadeTo(0, HidingSeconds);
        }

        // The turn that ended the run still plays the tiles the enemies announced: their queues stay out of sight.
        foreach (Agent agent in CombatManager.Instance.Agents)
        {
            agent.ExitCombatMode();
            agent.SetCombatUIActive(false);
            agent.AttackQueue.Node.FadeTo(0, HidingSeconds);
        }
    }

    private void RecordBests()
    {
        // OnQuit calls this after any outcome, so the condition has to be tested here too.
        if (DravokFell)
        {
            RunStats run = MetricsManager.Instance.runMetrics.runStats;
            // The cast drops the fraction: 754.9 seconds count as 754.
            int seconds = (int)CombatSceneManager.Instance.RunTime;
            Globals.Hero.CharacterSaveData.DravokDefeated(Globals.Day, seconds, run.turns, run.combos, run.hits);
        }
    }

    private void StoreResult()
    {
        SaveDataManager saves = SaveDataManager.Instance;
        // The hero's data and the cleared run flag must be in place before StoreSaveData is
        // called; resultPending falls only after that.
        Globals.Hero.PopulateSaveData(saves.saveData);
        saves.runSaveData.hasRunInProgress = false;
        saves.StoreSaveData();
        resultPending = false;
    }

    private void Leave(string scene)
    {
        CampButton.Disappear();
        // After a win the restart button was never activated, so there is nothing to close.
        if (RestartButton.Node.Active)
        {
            RestartButton.Disappear();
        }

        SceneLoader.Instance.LoadScene(scene, fadeOutMusic: scene == SceneNames.ResetGameState);
    }
}
