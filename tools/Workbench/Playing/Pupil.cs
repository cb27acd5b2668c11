/*
 * Plays tutorial steps by reading the game's live state before each deed and choosing the next one
 * from it. Enrol enters the tutorial; after that FinishStep, Practise and FinishUpTo all run
 * PlayStep, which loops until the step changes or, for Practise, the marker is lit. Each round
 * either walks towards the marker or lets Study pick a deed to suit the type of step. Deeds go out
 * through Hands as the chosen device would make them, and Settle then lets the turn play out
 * before the state is read again.
 */
using Actions = SevenDawns.Game.Core.Controls.ActionNames.Combat;

namespace SevenDawns.Workbench.Playing;

/// <summary>Follows the tutorial's instructions with one device and nothing else, from whatever state it is in.</summary>
public sealed class Pupil(HeadlessGame game, Device device)
{
    /// <summary>
    /// Counts rounds of PlayStep, not key presses: one round may press several keys. The round
    /// after the 120th throws.
    /// </summary>
    private const int MostDeedsToAStep = 120;
    private const float SettleSeconds = 0.4f;

    /// <summary>
    /// Names of the on-screen buttons by action. Do throws for an action that is missing here, so
    /// on touch, tiles and info mode are tapped directly instead.
    /// </summary>
    private static readonly Dictionary<string, string> TouchButtons = new()
    {
        [Actions.MoveLeft] = "Left",
        [Actions.MoveRight] = "Right",
        [Actions.TurnAround] = "Turn",
        [Actions.Attack] = "Attack",
        [Actions.Wait] = "Wait",
    };

    public static TutorialRoom? Room => CombatSceneManager.InstanceOrNull?.Room as TutorialRoom;

    /// <summary>Looks at the screen once each thing the pupil does, down to a single key, has played out.</summary>
    public Action? AfterEachDeed { get; init; }

    private static Hero Hero => Globals.Hero;

    /// <summary>
    /// A fresh list at each call, so it shows the queue as it is now and a copy held over a deed
    /// goes stale.
    /// </summary>
    private static List<Tile> Queued => [.. Hero.AttackQueue.TCC.Tiles];

    private static Tile? ReadyTile => TilesManager.Instance.hand.TCC.Tiles.Find(tile => tile.FullyCharged);

    private bool Points => device is Device.Mouse or Device.Touch;

    /// <summary>Goes from the title screen into the tutorial.</summary>
    public Pupil Enrol()
    {
        Globals.Tutorial = true;
        game.EnterCombatScene(continueRun: false).AwaitCommand();
        game.RunFor(1);
        if (device == Device.Gamepad)
        {
            // The press goes through Hands.Down, which plugs in a pad if there is none yet.
            game.Hands.Press(PadButton.RightStickPress);
        }

        return this;
    }

    /// <summary>
    /// Stops as soon as a step of type T is current, leaving that step itself unplayed. It must be
    /// called inside the tutorial room.
    /// </summary>
    public void FinishUpTo<T>()
        where T : TutorialStep
    {
        while (Room!.CurrentStep is not T)
        {
            FinishStep();
        }
    }

    /// <summary>Does what the step asks, and walks to the marker.</summary>
    public void FinishStep() => PlayStep(untilLit: false);

    /// <summary>Does what the step asks, until the marker shows the way on.</summary>
    public void Practise() => PlayStep(untilLit: true);

    private void PlayStep(bool untilLit)
    {
        TutorialStep step = Room!.CurrentStep;
        // With untilLit, a marker that is already lit ends this before any deed is done.
        for (int deed = 0; Room.CurrentStep == step && !(untilLit && Room.NextStepTriggerCell != null); deed++)
        {
            if (deed == MostDeedsToAStep)
            {
                throw new TimeoutException($"Stuck in {step.GetType().Name}: {new Fight(game).Row}");
            }

            if (Room.NextStepTriggerCell is { } marker)
            {
                WalkTowards(marker);
            }
            else
            {
                Study(step, deed);
            }
        }
    }

    public void Do(string action)
    {
        if (device == Device.Touch)
        {
            Node buttons = Stage.FindAll<TouchInput>().Single().Node;
            game.Hands.Tap(buttons.Children.First(button => button.Name == TouchButtons[action]).Position);
        }
        else if (device == Device.Mouse && action is Actions.MoveLeft or Actions.MoveRight)
        {
            // The wheel moves relative to where the hero faces: 1 is forwards and -1 backwards.
            // Moving left while facing left compares false with false, which is true, and so gives
            // 1; moving left while facing right gives -1.
            game.Hands.TurnWheel(action == Actions.MoveRight == (Hero.FacingDir == Dir.Right) ? 1 : -1);
        }
        else
        {
            game.Hands.Perform(action, device);
        }

        Settle();
    }

    private void Study(TutorialStep step, int deed)
    {
        switch (step)
        {
            case MoveTutorialStep:
                // Cycles by the round's number: 0 goes left, 1 goes right, 2 turns around, 3 goes
                // left again.
                Do(((string[])[Actions.MoveLeft, Actions.MoveRight, Actions.TurnAround])[deed % 3]);
                break;
            case WaitTutorialStep:
                Do(Actions.Wait);
                break;
            case PracticeTutorialStep:
                Spar();
                break;
            // The guards on the queue send a step that is not ready for its deed to the default
            // case, which queues a tile or waits. With one tile queued, for example, this case is
            // passed over until a second has joined it.
            case RearrangeTutorialStep when Queued.Count == 2:
                Rearrange();
                break;
            case RemoveTileTutorialStep when Queued.Count > 0:
                Pick(Queued[0], Actions.NavigateUp);
                break;
            case AttackTutorialStep when Queued.Count > 0:
                Do(Actions.Attack);
                break;
            case CooldownTutorialStep:
                StrikeAndRecharge();
                break;
            case InfoModeTutorialStep:
                ToggleInfoMode();
                break;
            default:
                QueueOrWait();
                break;
        }
    }

    // One blow, and then the patience to see every tile ready again.
    private void StrikeAndRecharge()
    {
        // Recharging is tested first, so nothing is queued or struck while any tile of the deck is
        // short of its full charge.
        if (TilesManager.Instance.Deck.Any(tile => !tile.FullyCharged))
        {
            Do(Actions.Wait);
        }
        else if (Queued.Count > 0)
        {
            Do(Actions.Attack);
        }
        else
        {
            QueueOrWait();
        }
    }

    private void ToggleInfoMode()
    {
        Vector2 button = Stage.FindAll<InfoModeButton>().Single().Node.Position;
        switch (device)
        {
            case Device.Mouse:
                game.Hands.Click(button);
                break;
            case Device.Touch:
                game.Hands.Tap(button);
                break;
            default:
                game.Hands.Perform(Actions.InfoModeToggle, device);
                break;
        }

        Settle();
    }

    /// <summary>
    /// One deed a call: face the first enemy, then strike if something is queued, otherwise fill
    /// the queue. There must be an enemy, or the index throws.
    /// </summary>
    private void Spar()
    {
        if (Hero.Cell.DirectionToOtherCell(CombatManager.Instance.Enemies[0].Cell) != Hero.FacingDir)
        {
            Do(Actions.TurnAround);
        }
        else if (Queued.Count > 0)
        {
            Do(Actions.Attack);
        }
        else
        {
            QueueOrWait();
        }
    }

    private void WalkTowards(Cell cell)
    {
        Dir way = Hero.Cell.DirectionToOtherCell(cell);
        // Steps if a regular move is allowed, or if the hero faces the right way with the special
        // move charged. Otherwise it waits when facing that way and turns around when not. Blocked
        // on the left while facing right, the hero turns first, and the next round moves left if
        // the special move is charged or waits if it is not.
        Do(Hero.RegularMoveAllowed(way) || (way == Hero.FacingDir && Hero.SpecialMove.Cooldown.IsCharged)
            ? way == Dir.Left ? Actions.MoveLeft : Actions.MoveRight
            : way == Hero.FacingDir ? Actions.Wait : Actions.TurnAround);
    }

    private void QueueOrWait()
    {
        if (ReadyTile is { } tile)
        {
            Pick(tile, Actions.NavigateDown, Actions.NavigateDown, Actions.NavigateLeft);
        }
        else
        {
            Do(Actions.Wait);
        }
    }

    /// <summary>
    /// A pointer goes straight to the tile. Keys and pad ignore it and submit whatever the
    /// selection reaches by wayThere, so the caller must pass a route that leads to it.
    /// </summary>
    private void Pick(Tile tile, params string[] wayThere)
    {
        if (!Points)
        {
            // Each key goes through Do, which settles by itself, hence the return before the
            // Settle below.
            Array.ForEach([.. wayThere, Actions.TileSubmit], Do);
            return;
        }

        if (device == Device.Mouse)
        {
            game.Hands.Click(tile.Position);
        }
        else
        {
            game.Hands.Tap(tile.Position);
        }

        Settle();
    }

    /// <summary>
    /// Needs at least two queued tiles when pointing, since it drags the first onto the second.
    /// </summary>
    private void Rearrange()
    {
        if (Points)
        {
            Action<Vector2, Vector2> drag = device == Device.Mouse ? game.Hands.Drag : game.Hands.DragFinger;
            drag(Queued[0].Position, Queued[1].Position);
        }
        else
        {
            // Looked up once, so that the control let go is the one that was pressed. It stays
            // down while Do navigates and settles, and the last Settle plays out the release.
            Control grab = Hands.ControlFor(Actions.TileGrab, device);
            game.Hands.Down(grab);
            Do(Actions.NavigateUp);
            game.Hands.Up(grab);
        }

        Settle();
    }

    private void Settle()
    {
        // Leaving the scene also ends the wait, and then the pause and the callback are skipped,
        // so AfterEachDeed does not see a room on its way out.
        game.RunUntil(() => !CombatManager.Instance.TurnInProgress || SceneLoader.Instance.IsLeaving);
        if (!SceneLoader.Instance.IsLeaving)
        {
            game.RunFor(SettleSeconds);
            AfterEachDeed?.Invoke();
        }
    }
}
