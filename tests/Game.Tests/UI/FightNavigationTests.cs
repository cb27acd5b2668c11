/*
 * Plays whole fights in a headless game through keys, pads, pointer and fingers, and checks what
 * is selected and queued, and where the touch buttons, boxes and notes stand on screens of many
 * sizes. A test builds a Fight, gives input through Hands or raises an event, lets the game run
 * with Settle or RunFor, then reads the outcome from the stage and from globals such as
 * Globals.Hero and Camera. That shared state makes order matter: OnAScreen sets up the window and
 * platform before the fight is built on them, while Under builds the fight first and then switches
 * the control scheme. The fight is disposed when its test ends.
 */
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.UI;

public sealed class FightNavigationTests
{
    /// <summary>
    /// Looked up on the stage at every read, so it follows the fight now on. Single throws unless
    /// exactly one manager stands there, so a fight must have been built first.
    /// </summary>
    private static CombatSceneUINavigationManager Manager => Stage.FindAll<CombatSceneUINavigationManager>().Single();

    private static NavigationScreen Screen => Manager.CurrentNavigationScreen!;

    /// <summary>
    /// A copy of the queue as it is at the moment of reading, in the order of its tiles, so
    /// comparing it with a list checks the reordering as well as the contents.
    /// </summary>
    private static AttackEnum[] Queued => [.. Globals.Hero.AttackQueue.Attacks.Select(attack => attack.AttackEnum)];

    /// <summary>
    /// With Katana and Spear in the hand, the queue goes from Katana, Spear to Spear, Katana and
    /// then to nothing, in each scheme by the same named actions. Performing actions instead of
    /// pressing keys lets one body serve keyboard and pads.
    /// </summary>
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly)]
    [InlineData(Options.ControlScheme.GamepadA)]
    [InlineData(Options.ControlScheme.GamepadB)]
    [InlineData(Options.ControlScheme.GamepadLegacy)]
    public void TilesAreQueuedReorderedAndPlayedWithoutAPointer(Options.ControlScheme scheme)
    {
        using Fight fight = Under(scheme);
        Hands hands = fight.Game.Hands;

        // Nothing navigates between the two submits: the first queues Katana, and the selection
        // must have moved on to Spear by itself for the second to queue that.
        hands.Perform(ActionNames.Combat.TileSubmit);
        fight.Settle();
        hands.Perform(ActionNames.Combat.TileSubmit);
        fight.Settle();
        Assert.Equal([AttackEnum.Katana, AttackEnum.Spear], Queued);

        hands.Perform(ActionNames.Combat.NavigateUp);
        // Up leaves the hand for the queue. Right is then held for 0.45 seconds rather than
        // tapped, and the two queued tiles must have changed places by the time it is let go.
        hands.Hold(ActionNames.Combat.NavigateRight, 0.45f);
        Assert.Equal([AttackEnum.Spear, AttackEnum.Katana], Queued);

        fight.Settle().Attack();
        Assert.Empty(Queued);
        // With the queue played there is nothing left in it to select, so the selection has to be
        // back in the hand.
        Assert.IsType<Hand>(Screen.CurrentGroup);
    }

    /// <summary>
    /// The fight is built without Under, because the change of scheme by the first key is itself
    /// under test. That key, even Enter, may only bring up the selection on Spear and leave the
    /// queue at Katana; the second key, Enter, then queues Spear.
    /// </summary>
    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Enter)]
    [InlineData(Key.E)]
    public void AfterAClickAKeyThatOnlyNavigatesShowsTheSelectionAndTheNextActs(Key key)
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear).Queue(AttackEnum.Katana);
        Hands hands = fight.Game.Hands;

        hands.Press(key);
        fight.Settle();
        Assert.Equal(Options.ControlScheme.KeyboardOnly, Globals.Options.controlScheme);
        Assert.Equal([AttackEnum.Katana], Queued);
        Assert.Same(fight.TileOf(AttackEnum.Spear).TileContainer, Screen.CurrentGroup?.SelectedTarget);
        // The selected target is only the navigation's own record. The tile's animator is checked
        // too, as that is what the player sees.
        Assert.True(fight.TileOf(AttackEnum.Spear).Graphics.Animator.Highlighted);

        hands.Press(Key.Enter);
        fight.Settle();
        Assert.Equal([AttackEnum.Katana, AttackEnum.Spear], Queued);
    }

    /// <summary>
    /// Unlike a key that only navigates, this combination must act on its first press after the
    /// mouse. Shift stays down around the arrow, and no Settle comes before the check, so the swap
    /// must be there once the keys are up.
    /// </summary>
    [Fact]
    public void AfterClicksShiftWithTheArrowsReordersTheQueueAtOnce()
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear)
            .Queue(AttackEnum.Katana, AttackEnum.Spear);
        Hands hands = fight.Game.Hands;

        hands.Down(Control.Of(Key.LeftShift));
        hands.Press(Key.Right);
        hands.Up(Control.Of(Key.LeftShift));

        Assert.Equal([AttackEnum.Spear, AttackEnum.Katana], Queued);
    }

    [Fact]
    public void InInfoModeOneFrameIsLitAndExplainedWhereThePointerOrTheKeysMovedLast()
    {
        using Fight fight = Under(Options.ControlScheme.KeyboardOnly);
        Hands hands = fight.Game.Hands;
        var katana = (InfoBoxActivatorWithFrame)fight.TileOf(AttackEnum.Katana).InfoBoxActivator;
        var spear = (InfoBoxActivatorWithFrame)fight.TileOf(AttackEnum.Spear).InfoBoxActivator;
        // Moves the selection from Katana to Spear before info mode starts, so the first check can
        // only pass if the mode opens on the current selection and not on the first tile.
        hands.Press(Key.Right);
        hands.Perform(ActionNames.Combat.InfoModeToggle);
        // Half a second outlasts the delay before a box opens, which InfoBoxTests expects to be
        // over after about 0.4 seconds of hovering.
        fight.Game.RunFor(0.5f);
        AssertOnlyOne(spear);

        hands.Hover(katana.Node.Position);
        fight.Game.RunFor(0.5f);
        AssertOnlyOne(katana);

        hands.Press(Key.Right);
        fight.Game.RunFor(0.5f);
        AssertOnlyOne(spear);

        // With the mouse in hand, the first key takes over where the pointer is, and moves nothing.
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardAndMouse, switchOnlyIfDifferent: false);
        // The pointer was last left on Katana, so it goes to Spear first; only then is hovering
        // Katana a real movement of the mouse.
        hands.Hover(spear.Node.Position);
        hands.Hover(katana.Node.Position);
        fight.Game.RunFor(0.5f);
        AssertOnlyOne(katana);
        hands.Press(Key.Right);
        fight.Game.RunFor(0.5f);
        AssertOnlyOne(katana);

        static void AssertOnlyOne(InfoBoxActivatorWithFrame frame)
        {
            List<InfoBoxActivatorWithFrame> frames = Stage.FindAll<InfoBoxActivatorWithFrame>();
            // Comparing with a list of one fails both when no frame is lit and when a second one
            // still is. The open boxes are compared apart, since a frame could be lit without its
            // box or the other way round.
            Assert.Equal([frame], frames.Where(Lit));
            Assert.Equal([frame], frames.Where(each => each.InfoBoxIsOpen));
        }

        // Judged by the sprite the frame shows, not by a flag, so it tells what is really drawn.
        static bool Lit(InfoBoxActivatorWithFrame frame) =>
            frame.Node.Children.Single(child => child.Name == "InfoFrame").Require<SpriteRenderer>().Sprite
                == Sprites.Get("ui/panels/Selection");
    }

    [Fact]
    public void InInfoModeTheInfoButtonsKeyBadgeIsDrawnWholeOverItsLitFrame()
    {
        using Fight fight = Under(Options.ControlScheme.KeyboardOnly);
        fight.Game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
        fight.Game.RunFor(0.5f);
        Node button = Stage.FindAll<InfoModeButton>().Single().Node;
        Panel frame = button.FindAll<Panel>().Single(panel => panel.Node.Name == "Frame");
        Visual badge = button.FindAll<ButtonPrompt>().Single().Node.FindAll<SpriteRenderer>().Single();
        Assert.True(frame.Enabled);
        Assert.True(badge.Node.ActiveInScene);

        var list = new DrawList();
        list.Capture();
        List<Visual> drawn = [.. list.Sources];

        // Sources are in drawing order and a panel can appear in it several times, so its last
        // entry must come before the badge's first. With the frame at 10 to 18 and the badge at
        // 19, 18 lies within 0 to 18. The lower bound also fails a frame that is not drawn at all,
        // whose index is -1.
        Assert.InRange(drawn.LastIndexOf(frame), 0, drawn.IndexOf(badge) - 1);
    }

    [Fact]
    public void AStickHeldWhileTheMapClosesDoesNotGoOnSteppingThroughTheHand()
    {
        using Fight fight = Under(Options.ControlScheme.GamepadA);
        Hands hands = fight.Game.Hands;
        Control left = Control.LeftStick[(int)Heading.Left];
        hands.Perform(ActionNames.Combat.MapToggle);
        fight.Game.RunFor(1.5f);
        Assert.IsType<MapNavigationScreen>(Screen);

        // The stick goes down while the map still has the navigation and is let go only once the
        // combat screen has it, so the change of screens happens under a held direction.
        hands.Down(left);
        hands.Perform(ActionNames.Combat.MapToggle);
        fight.Game.RunUntil(() => Screen is CombatNavigationScreen);
        hands.Up(left);
        hands.Hold(ActionNames.Combat.Next, 0);
        fight.Game.RunFor(1);

        // Spear is one step by Next from Katana, where the selection starts, so the held stick
        // must have added no step of its own.
        Assert.Same(fight.TileOf(AttackEnum.Spear).TileContainer, Screen.CurrentGroup!.SelectedTarget);
    }

    [Fact]
    public void ADPadGivenToAnotherActionNoLongerNavigates()
    {
        using Fight fight = Under(Options.ControlScheme.GamepadA);
        InputManager.Actions.Find(ActionNames.Combat.TurnAround)!.FindBinding("padA")!.Override("<Gamepad>/dpad/up");
        // The override is written straight to the binding, so the event that announces changed
        // controls has to be raised by hand.
        EventsManager.Instance.ControlsRebinded.Invoke();
        INavigationTarget? first = Screen.CurrentGroup!.SelectedTarget;

        // Only up was given to turning around, yet right is pressed: the whole pad must stop
        // navigating, not just the direction that was taken.
        fight.Game.Hands.Press(PadButton.DpadRight);
        Assert.Same(first, Screen.CurrentGroup.SelectedTarget);

        // The right stick still moves the selection, which shows that the check before it did not
        // pass merely because navigation had stopped altogether.
        fight.Game.Hands.Press(Control.RightStick[(int)Heading.Right]);
        Assert.NotSame(first, Screen.CurrentGroup.SelectedTarget);
    }

    [Fact]
    public void AScreenWithoutAGroupIsInert()
    {
        using Fight fight = Under(Options.ControlScheme.KeyboardOnly);
        // The hand still holds Katana and Spear, and on the combat screen the submit below would
        // queue one. Here both actions must pass without an exception and without effect.
        Manager.EnterNavigationScreen(new Empty());

        fight.Game.Hands.Perform(ActionNames.Combat.NavigateRight);
        fight.Game.Hands.Perform(ActionNames.Combat.TileSubmit);

        Assert.Empty(Queued);
    }

    [Fact]
    public void FingersPressTheTouchButtonsInEveryLayout()
    {
        HeadlessGame phone = new HeadlessGame(new LaunchOptions { Platform = Globals.Platform.iOS }).WithSave();
        using Fight fight = Fight.On(cells: 5, game: phone).Hero(at: 1).Deck(AttackEnum.Katana).Queue(AttackEnum.Katana);

        Tap(Options.TouchControlsLayout.A, "Right");
        Tap(Options.TouchControlsLayout.B, "Turn");
        Tap(Options.TouchControlsLayout.C, "Attack");

        // Each tap leaves its own trace: Right takes the hero from cell 1 to cell 2, Turn makes
        // him face left, and Attack empties the queue of its one Katana.
        Assert.Equal((". . H . .", Dir.Left, 0), (fight.Row, fight.Player.FacingDir, Queued.Length));

        // Where each button stands depends on the screen too, so the finger goes where the button is drawn.
        void Tap(Options.TouchControlsLayout layout, string button)
        {
            // The layout changes in the running fight through its event, and the short run after
            // it gives the buttons time to take their new places before one is looked up.
            EventsManager.Instance.TouchControlsLayoutUpdated.Invoke(layout);
            fight.Game.RunFor(0.1f);
            Node buttons = Camera.Instance.Node.Require<TouchInput>().Node;
            phone.Hands.Tap(buttons.Children.Single(each => each.Name == button).Require<PointerArea>().Bounds.Center);
            fight.Settle();
        }
    }

    /// <summary>
    /// The view fills 1920 by 1080. A window of 2340 by 1080 is wider and leaves bars at the sides,
    /// one of 1013 by 777 is taller and leaves them above and below, and bars tells the two kinds
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, true)]
    [InlineData(1013, 777, true)]
    [InlineData(1920, 1080, false)]
    public void TheTouchButtonsStandAtTheCornersOfAnyPhoneAndAFingerReachesThemThere(int width, int height, bool bars)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        using Fight fight = Fight.On(cells: 5, game: phone).Hero(at: 2).Deck(AttackEnum.Katana);
        Node buttons = Camera.Instance.Node.Require<TouchInput>().Node;
        Rect Box(string name) => buttons.Children.First(button => button.Name == name).Require<PointerArea>().Bounds;
        Vector2 Window(Vector2 world) => Camera.WorldToWindow(world);

        // Six pixels of the game's own art, turned into window pixels: at a zoom of 3 a button may
        // stand up to 18 from the edge.
        float margin = 6 * Camera.Zoom;
        Assert.InRange(Host.Window.Size.X - Window(Box("Wait").Max).X, 0, margin);
        // Window heights run downwards and world heights upwards, so Min is the lower edge of the
        // button, and what is left to the window's height is the gap beneath it.
        Assert.InRange(Host.Window.Size.Y - Window(Box("Wait").Min).Y, 0, margin);
        if (bars)
        {
            Assert.InRange(Window(Box("Attack").Min).X, 0, margin);
            Assert.Equal(Window(Box("Wait").Min).Y, Window(Box("Attack").Min).Y, 1);
        }
        else
        {
            // Without bars the corner belongs to the potions.
            Assert.Equal(buttons.Position + Px(-398, 48), Box("Attack").Center);
        }

        phone.Hands.Tap(Box("Left").Center);
        fight.Settle();
        Assert.Equal(". H . . .", fight.Row);
    }

    // A 2:1 phone leaves bars beside the view too narrow for a button: the other thumb's button keeps to the view, beside
    // the potions, and clear of the bar of a well fed figure in the first cell.
    [Theory]
    [InlineData(812, 406)]
    [InlineData(1352, 676)]
    [InlineData(1892, 946)]
    [InlineData(1280, 720)]
    public void TheOtherThumbsButtonKeepsOffTheFirstCellsFigure(int width, int height)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        using Fight fight = Fight.On(cells: 11, game: phone).Hero(at: 1).Enemy(EnemyEnum.Guardian, at: 0, hp: 12)
            .Deck(AttackEnum.Katana);
        fight.Settle();

        // The check covers more than the buttons, so only the faults that begin with the touch
        // controls' path count here.
        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.StartsWith("Hud/Touch", StringComparison.Ordinal));
    }

    // A 16:10 tablet leaves bars too low for a button under the view, and the hand's first tile stands below the other thumb.
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(2340, 1080)]
    public void TheOtherThumbsButtonKeepsOffTheHand(int width, int height)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        using Fight fight = Fight.On(cells: 5, game: phone).Hero(at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear, AttackEnum.Arrow);
        Rect attack = Camera.Instance.Node.Require<TouchInput>().Node.Children.Single(button => button.Name == "Attack")
            .Require<PointerArea>().Bounds;

        // The hand's frame may be missing, and then the test fails here instead of comparing the
        // button with nothing.
        Rect hand = Assert.NotNull(TilesManager.Instance.hand.FrameArea);

        Assert.False(attack.Overlaps(hand), $"{attack} on the hand at {hand}");
    }

    // On a phone the summary has no keys to put on the hand's frame: its notes stay, beside a full hand and clear of the
    // thumb's buttons, frame after frame.
    [Theory]
    [InlineData(1013, 777, Options.TouchControlsLayout.A)]
    [InlineData(1280, 800, Options.TouchControlsLayout.A)]
    [InlineData(1280, 800, Options.TouchControlsLayout.B)]
    [InlineData(1280, 800, Options.TouchControlsLayout.C)]
    [InlineData(2340, 1080, Options.TouchControlsLayout.A)]
    [InlineData(1920, 1080, Options.TouchControlsLayout.B)]
    public void ThePhonesControlsSummaryStandsBesideAFullHand(int width, int height, Options.TouchControlsLayout layout)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        using Fight fight = Fight.On(cells: 9, game: phone).Hero(at: 4)
            .Deck(AttackEnum.Swirl, AttackEnum.Katana, AttackEnum.Arrow, AttackEnum.Spear, AttackEnum.Lightning);
        EventsManager.Instance.TouchControlsLayoutUpdated.Invoke(layout);
        phone.RunFor(1);
        Node summary = Stage.FindAll<ControlsSummary>().Single().Node;
        List<Rect> buttons = [.. Camera.Instance.Node.Require<TouchInput>().Node.Children.Select(b => b.Require<PointerArea>().Bounds)];

        // The step comes after the body, so the first look is at the state as it was left and
        // three more follow, one frame apart. A panel that jumps between two places would be
        // caught in one of them.
        for (int frame = 0; frame < 4; frame++, phone.Step())
        {
            ColumnLayout panel = summary.FindAll<ColumnLayout>().Single();
            Rect notes = panel.Node.ToWorld(panel.Bounds);
            Rect hand = Assert.NotNull(TilesManager.Instance.hand.FrameArea);
            Assert.Equal(2, summary.FindAll<TextLabel>().Count);
            Assert.False(notes.Overlaps(hand), $"frame {frame}: the notes at {notes} on the hand at {hand}");
            Assert.DoesNotContain(buttons, notes.Overlaps);
            // A box's right edge is never left of its left edge, so the bound that matters is the
            // view's right edge; in the next check it is likewise the view's bottom.
            Assert.InRange(notes.Max.X, notes.Min.X, Camera.View.Max.X);
            Assert.InRange(notes.Min.Y, Camera.View.Min.Y, notes.Max.Y);
        }
    }

    // Wrapped into the room beside the hand, a long language's notes stand taller: they stay under the health of the agents
    // in the last cells, or give way to it, and where there is room they are shown.
    [Theory]
    [InlineData(720, 1280, "it", false)]
    [InlineData(720, 1680, "ru", false)]
    [InlineData(1280, 800, "it", false)]
    [InlineData(2340, 1080, "it", true)]
    [InlineData(2340, 1080, "en", true)]
    public void ThePhonesNotesKeepUnderTheRowsHealth(int width, int height, string language, bool roomForThem)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        // Set before the fight is built, so that its texts are laid out in this language from the
        // start.
        phone.Options = phone.Options with { SystemLanguage = language };
        using Fight fight = Fight.On(cells: 9, game: phone).Hero(at: 2)
            .Deck(AttackEnum.Katana, AttackEnum.Tetsubo, AttackEnum.Swirl, AttackEnum.TurnAround, AttackEnum.Spear, AttackEnum.Arrow,
                AttackEnum.Sai, AttackEnum.Bo, AttackEnum.Crossbow, AttackEnum.KiPush)
            .Enemy(EnemyEnum.Archer, at: 8).Enemy(EnemyEnum.YariMaster, at: 6);
        phone.RunFor(1);

        // The panel may have been hidden for want of room, and without the inactive ones Single
        // would throw instead of letting the next check decide.
        ColumnLayout panel = Stage.FindAll<ControlsSummary>().Single().Node.FindAll<ColumnLayout>(includeInactive: true).Single();
        Rect notes = panel.Node.ToWorld(panel.Bounds);
        // Fails only when the notes are hidden though there is room for them. Where none is
        // promised they may be shown or hidden, but if shown they must pass the loop below.
        Assert.True(panel.Node.ActiveInScene || !roomForThem);
        foreach (HealthBar bar in Stage.FindAll<HealthBar>().Where(bar => bar.Node.ActiveInScene && panel.Node.ActiveInScene))
        {
            float x = bar.Node.Position.X, halfCell = TechParams.effectiveGridCellSize / 2;
            // A bar counts when its cell, half a cell to each side of it, shares some width with
            // the notes. The notes must then end a full bar's height below the bar's position: for
            // a bar at 2 with a height of 0.25, under 1.75.
            bool above = x + halfCell > notes.Min.X && x - halfCell < notes.Max.X;
            Assert.True(!above || notes.Max.Y < bar.Node.Position.Y - bar.Height, $"the notes reach {notes.Max.Y} under a bar at {bar.Node.Position}");
        }
    }

    // A bar under the view takes every button out of the picture; on a screen the view fills, only the corner's two low rows
    // are left over the floor, clear of the last cell above them.
    [Theory]
    [InlineData(1013, 777, 0f)]
    [InlineData(1920, 1080, 0.7f)]
    public void TheTouchButtonsLeaveThePictureToTheFightWhereTheScreenHasRoom(int width, int height, float lowestShareOfView)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android);
        using Fight fight = Fight.On(cells: 5, game: phone).Hero(at: 2).Deck(AttackEnum.Katana);
        Node buttons = Camera.Instance.Node.Require<TouchInput>().Node;
        // The viewport is in window pixels, unlike Camera.View, which is in world units. The
        // buttons are converted below to be compared with it.
        Rect view = Camera.Viewport;
        List<Node> aside = [.. buttons.Children.Where(button => button.Name != "Attack" && button.ActiveInScene)];
        Assert.Equal(["Left", "Right", "Turn", "Wait"], aside.Select(button => button.Name));

        foreach (Node button in aside)
        {
            Rect box = button.Require<PointerArea>().Bounds;
            // The conversion turns the vertical axis over, so the two corners trade places in
            // height and the box is built anew from them.
            Rect inWindow = Rect.Between(Camera.WorldToWindow(box.Min), Camera.WorldToWindow(box.Max));
            // With a share of 0.7, a view 1080 high that starts at 0 gives 756, and a button must
            // begin at or below that. A share of 0 is no height but asks for buttons wholly
            // outside the view.
            float highest = view.Min.Y + lowestShareOfView * view.Size.Y;
            Assert.True(
                lowestShareOfView == 0 ? !inWindow.Overlaps(view) : inWindow.Min.Y >= highest,
                $"{button.Name} at {inWindow} in the view {view}");
        }
    }

    // The thumb rests on a phone's touch buttons while the player decides: a potion's box and its price's box keep off them,
    // the attack button just over the hand too, in any window.
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1366, 768)]
    [InlineData(2340, 1080)]
    [InlineData(720, 1280)]
    public void APotionsBoxesKeepOffThePhonesTouchButtons(int width, int height)
    {
        HeadlessGame phone = OnAScreen(width, height, Globals.Platform.Android).WithSave(Profiles.With(UnlockID.q_first_island_cleared));
        using Fight fight = Fight.On(cells: 9, game: phone).Hero(at: 2).Deck(AttackEnum.Swirl, AttackEnum.Arrow);
        Array.ForEach(Enum.GetValues<PotionEnum>()[..3], PotionsManager.Instance.TakePotion);
        phone.RunFor(1);
        List<Node> buttons = [.. Camera.Instance.Node.Require<TouchInput>().Node.Children.Where(button => button.ActiveInScene)];
        // Assert.All passes on an empty list, so without this the test would prove nothing if no
        // button were shown.
        Assert.NotEmpty(buttons);
        // Each held potion is followed by its sell button, so three potions give six boxes to look
        // at.
        INavigationTarget[] explained = [.. PotionsManager.Instance.HeldPotions.SelectMany(potion => new INavigationTarget[] { potion, potion.SellButton })];
        foreach (INavigationTarget target in explained)
        {
            InfoBoxActivator activator = target.Transform.Require<InfoBoxActivator>();
            activator.Open();
            phone.RunFor(0.5f);
            InfoBox box = activator.InfoBox!;
            Assert.True(box.IsOpen);
            Rect area = box.Area;
            Assert.All(buttons, button => Assert.False(
                button.Require<PointerArea>().Bounds.Overlaps(area), $"the box of {target.Transform.Name} at {area} on {button.Name}"));
            // Closed and given time to go before the next one opens, so each box finds its place
            // without the last one on the stage.
            activator.Close();
            phone.RunFor(0.5f);
        }
    }

    // The potions stand just left of the hand: a box opened on the first tiles keeps to the hand's side of them, in any window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ABoxOnATileInTheHandLeavesThePotionsInSight(int width, int height)
    {
        HeadlessGame game = OnAScreen(width, height, Globals.Platform.PC);
        using Fight fight = Fight.On(cells: 7, game: game).Hero(at: 2).Deck(AttackEnum.Swirl, AttackEnum.Arrow);
        Node potions = Stage.FindAll<PotionsContainerUI>().Single().Node;
        foreach (AttackEnum attack in new[] { AttackEnum.Swirl, AttackEnum.Arrow })
        {
            ((InfoBoxActivatorWithFrame)fight.TileOf(attack).InfoBoxActivator).Select();
            game.RunFor(1);
            InfoBox box = fight.TileOf(attack).InfoBoxActivator.InfoBox!;
            Assert.True(box.IsOpen);

            var list = new DrawList();
            list.Capture();
            List<Rect> boxQuads = [], potionQuads = [];
            for (int i = 0; i < list.Quads.Length; i++)
            {
                Quad quad = list.Quads[i];
                // A quad is a corner and two edges, so the corner plus both edges is the opposite
                // corner. The comparison uses what is drawn, which takes in parts that reach
                // beyond a layout's bounds.
                Rect area = Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Down);
                // Sources and Quads run in parallel: the entry at the same index is the visual
                // that drew the quad.
                if (Within(list.Sources[i].Node, box.Node))
                {
                    boxQuads.Add(area);
                }
                else if (Within(list.Sources[i].Node, potions))
                {
                    potionQuads.Add(area);
                }
            }

            Assert.NotEmpty(boxQuads);
            Assert.NotEmpty(potionQuads);
            Assert.DoesNotContain(boxQuads, area => potionQuads.Any(area.Overlaps));
        }

        // Climbs from the node through its parents. The ancestor itself counts as within, and
        // running out of parents means the node belongs elsewhere.
        static bool Within(Node? node, Node ancestor) =>
            node != null && (node == ancestor || Within(node.Parent, ancestor));
    }

    // The fight's line of controls tells them as the lesson does: with the mouse in hand its buttons beside the keys, and the
    // wheel, which nothing else has; with the keys alone or a pad, none of the mouse's.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardAndMouse, "<Mouse>/wheel <Mouse>/right <Mouse>/middle")]
    [InlineData(Options.ControlScheme.KeyboardOnly, "")]
    [InlineData(Options.ControlScheme.GamepadA, "")]
    public void TheControlsSummaryFollowsTheDeviceInHand(Options.ControlScheme scheme, string mouseControls)
    {
        using Fight fight = Under(scheme);
        fight.Game.RunFor(0.5f);
        List<Visual> drawn = Drawn.Under(Stage.FindAll<ControlsSummary>().Single().Node);
        // The glyphs found are joined in this order, not in the order they are drawn, so the
        // expected strings of the cases must keep to it.
        string[] mouse = ["<Mouse>/wheel", "<Mouse>/right", "<Mouse>/middle"];
        string shown = string.Join(' ', mouse.Where(path => drawn.OfType<SpriteRenderer>().Any(glyph =>
            glyph.Sprite == InputManager.Instance.InputGlyphs.GlyphForBindingPath(path, InputGlyphs.GlyphSize.Small))));
        Assert.Equal(mouseControls, shown);
    }

    /// <summary>
    /// Deals Katana and then Spear to a hero in the middle of five cells, the setting the
    /// navigation tests count on. The caller owns the fight and disposes it.
    /// </summary>
    private static Fight Under(Options.ControlScheme scheme)
    {
        Fight fight = Fight.On(cells: 5).Hero(at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear);
        // Set before the switch. A keyboard scheme puts GamepadA here, so this option never holds
        // a scheme that is not a pad's.
        Globals.Options.gamepadScheme = Options.IsGamepad(scheme) ? scheme : Options.ControlScheme.GamepadA;
        // The switch is carried out even if the scheme is already the current one, so a test does
        // not depend on what was in force before.
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        return fight;
    }

    /// <summary>
    /// Sets up nothing when initialized, and so gives the manager a screen with no group to
    /// navigate in.
    /// </summary>
    private sealed class Empty : NavigationScreen
    {
        public override void Initialize()
        {
        }
    }

    // A game on a screen of its own size, which the stage draws to as well.
    private static HeadlessGame OnAScreen(int width, int height, Globals.Platform platform)
    {
        var screen = new HeadlessWindow();
        screen.Resize(width, height);
        HeadlessGame game = new HeadlessGame(new LaunchOptions { Platform = platform }) { Window = screen }.WithSave();
        // The same window goes to the game and to the host, since the tests measure against
        // Host.Window. Call this before building the fight, so that the fight is laid out for this
        // size.
        Host.Window = screen;
        return game;
    }
}
