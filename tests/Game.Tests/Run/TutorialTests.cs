/*
 * Plays the tutorial through a scripted Pupil on a headless game and checks what the newcomer sees
 * and can do. Most tests set options or window, start the game, enrol the pupil and let FinishUpTo
 * bring the wanted step up, then act through game.Hands or a Fight. Disagreements compares the lit
 * cell, the step's state and the page after each deed, with help from HintsOfWhatIsDone and
 * NothingBetweenTheHeroAnd. Flail supplies random input for the test that tries to get a step
 * stuck. Room and Hero read global state, so they have meaning only while a game is running.
 */
using Actions = SevenDawns.Game.Core.Controls.ActionNames.Combat;

namespace SevenDawns.Game.Tests.Run;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Flail draws from these keys. Key.I is among them, so flailing can leave info mode switched
    /// on.
    /// </summary>
    private static readonly Key[] FightKeys =
        [Key.A, Key.D, Key.W, Key.S, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.I, Key.M];

    private readonly HeadlessGame game = new();

    private static TutorialRoom Room => Pupil.Room!;

    private static Hero Hero => Globals.Hero;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Device.Mouse, Globals.Platform.PC)]
    [InlineData(Device.Keyboard, Globals.Platform.PC)]
    [InlineData(Device.Gamepad, Globals.Platform.PC)]
    [InlineData(Device.Touch, Globals.Platform.Android)]
    public void OneDeviceTakesANewcomerThroughToTheCamp(Device device, Globals.Platform platform)
    {
        // The options are replaced before the start, so the game comes up on the wanted platform.
        game.Options = game.Options with { Platform = platform };
        new Pupil(game.Start(), device).Enrol().FinishUpTo<ExitTutorialStep>();
        Assert.False(File.Exists(game.PathOf(SaveDataManager.RunSaveDataFileName)));
        // Reaching the exit step is not yet the camp, so the game runs on until the room has
        // changed.
        game.RunUntil(() => CombatSceneManager.InstanceOrNull?.Room is CampRoom);
        // The tutorial must not count as a run or earn spirits.
        Assert.Equal((false, 0, 0), (Globals.Tutorial, SaveDataManager.Instance.saveData.stats.runs, Globals.KillCount));
    }

    // What the panel asks, whether the lit cell is there, and whether the step is done, after everything the pupil does.
    [Theory]
    [InlineData(Device.Mouse, Globals.Platform.PC)]
    [InlineData(Device.Keyboard, Globals.Platform.PC)]
    [InlineData(Device.Gamepad, Globals.Platform.PC)]
    [InlineData(Device.Touch, Globals.Platform.Android)]
    public void TextMarkerAndStateAgreeAtEveryStep(Device device, Globals.Platform platform)
    {
        game.Options = game.Options with { Platform = platform };
        List<string> faults = [];
        // Faults are gathered along the way and judged at the end, so one failure lists the
        // disagreements of all the steps.
        new Pupil(game.Start(), device) { AfterEachDeed = () => faults.AddRange(Disagreements()) }
            .Enrol().FinishUpTo<ExitTutorialStep>();
        // The same fault can turn up after several deeds in a row; Distinct reports it once.
        Assert.Empty(faults.Distinct());
    }

    // Nothing walks to a cell that is clicked, the lit one or any other: the click says at once how to step instead, and
    // for the mouse that is the wheel.
    [Theory]
    [InlineData(Device.Mouse, Globals.Platform.PC, "Hint_Step Hint_Wheel")]
    [InlineData(Device.Touch, Globals.Platform.Android, "Hint_Step")]
    public void AClickOnACellSaysAtOnceHowToStep(Device device, Globals.Platform platform, string hints)
    {
        game.Options = game.Options with { Platform = platform };
        new Pupil(game.Start(), device).Enrol();
        Cell start = Hero.Cell!;
        Cell clicked = Room.Grid.Cells.First(cell => cell.IsFree);
        if (device == Device.Touch)
        {
            game.Hands.Tap(clicked.Position);
        }
        else
        {
            game.Hands.Click(clicked.Position);
        }

        game.Step();
        WalkingTip tip = Assert.Single(Stage.FindAll<WalkingTip>());
        Assert.Equal(hints, string.Join(' ', tip.Shown));
        Assert.NotEmpty(Drawn.Texts(tip.Node));
        // The click itself must not have moved the hero, who has to stand on the very same cell
        // object.
        Assert.Same(start, Hero.Cell);

        // The step taken, the tip leaves the way clear.
        CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.MoveRight);
        game.RunFor(1);
        Assert.NotSame(start, Hero.Cell);
        Assert.Empty(Stage.FindAll<WalkingTip>());
    }

    // The room's own name is a word for the code; the pause page says where the player is in the player's language.
    [Theory]
    [InlineData("en", "How to play", "Camp")]
    [InlineData("de", "Anleitung", "Lager")]
    [InlineData("ja", "遊び方", "野営地")]
    public void ThePausePageNamesTheDojoAndTheCampInThePlayersLanguage(string language, string dojo, string camp)
    {
        Pupil pupil = new Pupil(game.Start(), Device.Keyboard).Enrol();
        Localizer.SelectedLocale = new Locale(language);
        Assert.Contains(dojo, PauseSubtitles());

        pupil.FinishUpTo<ExitTutorialStep>();
        game.RunUntil(() => CombatSceneManager.InstanceOrNull?.Room is CampRoom);
        game.RunFor(2);
        // The language is chosen again in the camp, so this check does not rest on the first
        // choice outliving the change of scene.
        Localizer.SelectedLocale = new Locale(language);
        Assert.Contains(camp, PauseSubtitles());
    }

    // The corner's buttons carry their keys from the first lesson to the last, however the pupil plays; a phone has no keys.
    [Theory]
    [InlineData(Device.Keyboard, Globals.Platform.PC, "i escape")]
    [InlineData(Device.Mouse, Globals.Platform.PC, "i escape")]
    [InlineData(Device.Touch, Globals.Platform.Android, "")]
    public void TheCornersKeyBadgesStayThroughEveryLesson(Device device, Globals.Platform platform, string keys)
    {
        game.Options = game.Options with { Platform = platform };
        HashSet<string> seen = [];
        new Pupil(game.Start(), device) { AfterEachDeed = Look }.Enrol().FinishUpTo<ExitTutorialStep>();
        // The set must end with exactly one entry. A badge that is missing or different after a
        // single deed adds a second string and fails the test.
        Assert.Equal([keys], seen);

        // Where the pointer rests on a button, the mouse is about to act on it, and its badge gives way.
        void Look()
        {
            // Deeds that leave the pointer on one of the corner's buttons are skipped, because
            // that button's badge is hidden then and would count as missing.
            if (Pointer.Pick<MyButton>() is not { } pointed || !Stage.FindAll<UtilsButtonContainer>().Single().Node.FindAll<MyButton>().Contains(pointed))
            {
                seen.Add(Badges());
            }
        }

        // Only prompts that are active and have a sprite count as shown. The last part of the
        // binding path names the key, so a path ending in "/escape" gives "escape".
        static string Badges() => string.Join(' ', Stage.FindAll<UtilsButtonContainer>().Single().Node.FindAll<ButtonPrompt>()
            .Where(prompt => prompt.Node.ActiveInScene && prompt.Node.Find<SpriteRenderer>() is { Sprite: not null })
            .Select(prompt => InputManager.Instance.GetBindingPathForActionName(prompt.ActionName).Split('/')[^1]));
    }

    // A badge below its button is part of what the pointer rests on: over the badge itself it gives way as over the button.
    [Fact]
    public void ACornerBadgeGivesWayUnderThePointerThatRestsOnIt()
    {
        new Pupil(game.Start(), Device.Mouse).Enrol();
        game.RunFor(1);
        KeyBadge badge = Stage.FindAll<UtilsButtonContainer>().Single().Node.FindAll<KeyBadge>()[^1];
        SpriteRenderer glyph = badge.Prompt.Node.Find<SpriteRenderer>()!;
        // The glyph's bounds are relative to its node, so the node's position is added to get a
        // point in the world.
        Vector2 onGlyph = glyph.Node.Position + glyph.Bounds.Center;
        MyButton button = badge.Node.Require<MyButton>();
        // The point must lie off the button's own rectangle, otherwise the hover below would only
        // prove that the button reacts.
        Assert.False(new Rect(button.Node.Position + button.Bounds.Min, button.Bounds.Size).Contains(onGlyph), "the badge is on its button");

        // The pointer first rests elsewhere, and the badge must be seen there; without that, a
        // badge that never showed would pass the last check.
        game.Hands.Hover(Camera.View.Center);
        game.RunFor(0.2f);
        Assert.True(badge.Prompt.Node.ActiveInScene, "no badge in the lesson");
        game.Hands.Hover(onGlyph);
        game.RunFor(0.2f);
        Assert.False(badge.Prompt.Node.ActiveInScene, "the badge stands under the pointer");
    }

    // The page's title stands out over its lines in every language, also where the window's pixels set them alike.
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 1280, 800)]
    [InlineData("zh-Hant", 1280, 720)]
    [InlineData("en", 1280, 720)]
    public void TheLessonsTitleIsLargerThanItsText(string language, int width, int height)
    {
        new Pupil(game.Start(), Device.Keyboard).Enrol();
        game.Window.Resize(width, height);
        Localizer.SelectedLocale = new Locale(language);
        game.RunFor(6);
        List<TextLabel> page = [.. Stage.FindAll<TutorialPanel>().Single().Node.FindAll<TextLabel>()];
        // The first label is taken as the title and the rest as its lines, so a page without lines
        // must not slip through the loop.
        Assert.True(page.Count > 2);
        foreach (TextLabel line in page.Skip(1))
        {
            // A line's text may wrap and be tall for that reason alone. A single character at the
            // same size gives the height of one row, which is what the title has to beat.
            TextLabel oneLine = new Node("OneLine").Spawn().Add(new TextLabel("人") { Size = line.Size });
            Assert.True(page[0].Bounds.Size.Y > oneLine.Bounds.Size.Y, $"{page[0].Text} against {line.Text}");
        }
    }

    // An enemy's box, opened while the sensei speaks, makes way for the bubble: the sensei's words are read whole.
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void AnEnemysBoxKeepsClearOfTheSenseisBubble(string language)
    {
        Localizer.SelectedLocale = new Locale(language);
        Pupil pupil = new Pupil(game.Start(), Device.Mouse).Enrol();
        List<string> faults = [];
        pupil.FinishUpTo<PracticeDummiesTutorialStep>();
        // The check is repeated in three steps, as the enemies and the sensei's words differ
        // between them.
        PointAtEveryEnemy();
        pupil.FinishUpTo<PracticeEnemyTutorialStep>();
        PointAtEveryEnemy();
        pupil.FinishUpTo<PracticeEnemiesTutorialStep>();
        PointAtEveryEnemy();
        Assert.Empty(faults);

        void PointAtEveryEnemy()
        {
            game.RunFor(3);
            // The action toggles, so it is performed only while info mode is off; on the later
            // calls it would otherwise switch the mode off again.
            if (!Globals.FullInfoMode)
            {
                game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
            }

            // Without enemies the loop would check nothing and pass.
            Assert.NotEmpty(CombatManager.Instance.Enemies);
            foreach (Enemy enemy in CombatManager.Instance.Enemies)
            {
                game.Hands.Hover(enemy.Position + Px(0, 16));
                game.RunFor(1);
                InfoBox bubble = Room.Sensei.Node.FindAll<InfoBox>().Single(box => box.IsOpen);
                InfoBox told = enemy.Node.FindAll<InfoBox>().Single(box => box.IsOpen);

                // A box is at fault if it touches the bubble or if either of its corners leaves
                // the view, so dodging the bubble by sliding off the screen does not count.
                if (told.Area.Overlaps(bubble.Area) || !Camera.View.Contains(told.Area.Min) || !Camera.View.Contains(told.Area.Max))
                {
                    faults.Add($"{Room.CurrentStep.GetType().Name}: {enemy.Name}'s box at {told.Area}, the bubble at {bubble.Area}");
                }
            }
        }
    }

    // The tile that the enemy on the first cell queues over its head stands clear of the sensei's bubble, by a pixel at least.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("fr", 1280, 720)]
    [InlineData("en", 720, 1280)]
    public void TheSenseisBubbleKeepsClearOfAQueuedTile(string language, int width, int height)
    {
        Localizer.SelectedLocale = new Locale(language);
        Pupil pupil = new Pupil(game.Start(), Device.Keyboard).Enrol();
        game.Window.Resize(width, height);
        pupil.FinishUpTo<PracticeEnemyTutorialStep>();
        game.RunFor(3);
        // Waits until some enemy has queued a tile, for at most 8 turns. If none has by then,
        // First below throws and the test fails instead of looping on.
        for (int turn = 0; turn < 8 && !CombatManager.Instance.Enemies.Exists(enemy => enemy.AttackQueue.NTiles > 0); turn++)
        {
            pupil.Do(ActionNames.Combat.Wait);
        }

        game.RunFor(3);
        InfoBox bubble = Room.Sensei.Node.FindAll<InfoBox>().Single(box => box.IsOpen);
        Tile queued = CombatManager.Instance.Enemies.SelectMany(enemy => enemy.AttackQueue.TCC.Tiles).First();
        // Two pixels more in size, around the same centre, add one pixel on each side.
        Rect berth = Rect.Around(bubble.Area.Center, bubble.Area.Size + Px(2, 2));
        // The tile is checked sprite by sprite, since its parts may reach beyond its middle.
        foreach (SpriteRenderer part in queued.Node.FindAll<SpriteRenderer>())
        {
            Assert.False(berth.Overlaps(new Rect(part.Node.Position + part.Bounds.Min, part.Bounds.Size)), $"{part.Node.Name} at the bubble");
        }
    }

    [Fact]
    public void WhatTheSenseiIsSayingFollowsAChangeOfLanguage()
    {
        new Pupil(game.Start(), Device.Keyboard).Enrol().FinishUpTo<FinalTutorialStep>();
        game.RunFor(3);
        Assert.Contains("Dravok waits", Bubble());

        // The language changes while the bubble is open, and nothing reopens it, so the words must
        // be replaced in place.
        Localizer.SelectedLocale = new Locale("de");
        game.RunFor(1);
        Assert.Contains("Dravok wartet", Bubble());

        // Reads the first open bubble of the sensei; First throws if none is open, so silence
        // fails the test too.
        string Bubble() => string.Concat(
            Room.Sensei.Node.FindAll<InfoBoxActivator>().First(bubble => bubble.InfoBoxIsOpen).InfoBox!.Node.FindAll<TextLabel>().Select(label => label.Text));
    }

    // Upright, the band above the view holds the page, which then covers nothing of the lesson; else it hangs from the view's top.
    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(768, 1024, true)]
    [InlineData(1920, 1080, false)]
    public void ThePageStandsAboveTheViewWhereTheWindowHasRoom(int width, int height, bool inBand)
    {
        var screen = new HeadlessWindow();
        screen.Resize(width, height);
        // Window and platform are set before the start, so the page is laid out for them from the
        // first lesson.
        game.Window = screen;
        game.Options = game.Options with { Platform = Globals.Platform.Android };
        Pupil pupil = new Pupil(game.Start(), Device.Touch).Enrol();
        for (int step = 0; step < 3; step++)
        {
            game.RunFor(2);
            ColumnLayout page = Stage.FindAll<TutorialPanel>().Single().Node.FindAll<ColumnLayout>()[0];
            Rect area = page.Node.ToWorld(page.Bounds);
            Rect window = Rect.Between(Camera.WindowToWorld(Vector2.Zero), Camera.WindowToWorld(screen.Size));
            // The union with the window equals the window only if the page lies wholly inside it.
            Assert.Equal(window, window.Union(area));
            // This line and the next together rule out a page that straddles the view's top edge:
            // such a page is neither above nor below it, so one of the two checks fails for either
            // value of inBand.
            Assert.Equal(inBand, area.Min.Y >= Camera.View.Max.Y);
            Assert.Equal(!inBand, area.Max.Y <= Camera.View.Max.Y);
            pupil.FinishStep();
        }
    }

    [Fact]
    public void TheCooldownAndInfoModeLessonsLeadOnOnlyOnceTried()
    {
        Pupil pupil = new Pupil(game.Start(), Device.Keyboard).Enrol();
        pupil.FinishUpTo<CooldownTutorialStep>();
        var fight = new Fight(game);
        fight.Wait(2);
        // Waiting alone must not complete the lesson, as no tile has been used yet.
        Assert.Null(Room.NextStepTriggerCell);

        // The lit cell comes with the turn that puts out the last red pip, not before and not a turn late.
        fight.Queue(TilesManager.Instance.hand.TCC.Tiles[0].Attack.AttackEnum).Attack();
        List<(bool Lit, bool Ready)> turns = [];
        // The loop stops at the first turn that lights the cell, or after 8 turns if none does.
        for (int turn = 0; turn < 8 && Room.NextStepTriggerCell == null; turn++)
        {
            fight.Wait();
            turns.Add((Room.NextStepTriggerCell != null, TilesManager.Instance.Deck.All(tile => tile.FullyCharged)));
        }

        // The expected list repeats Ready in both places, so it matches only if Lit equals Ready
        // on each turn. A turn of (false, true) would be a turn late and (true, false) a turn
        // early.
        Assert.Equal([.. turns.Select(turn => (turn.Ready, turn.Ready))], turns);
        // The loop may also have ended by running out of turns, in which case the pairs could
        // agree with the cell still dark.
        Assert.True(turns[^1].Lit);

        pupil.FinishUpTo<InfoModeTutorialStep>();
        fight.Wait(2);
        Assert.Null(Room.NextStepTriggerCell);
        // Waiting did not light the cell; switching info mode on is the exercise itself.
        game.Hands.Press(Key.I);
        Assert.NotNull(Room.NextStepTriggerCell);
    }

    // The first key after the mouse brings the selection back, which the page then explains: the next Enter queues that tile.
    [Fact]
    public void AfterAClickTheFirstEnterShowsWhatTheNextOneQueues()
    {
        Pupil pupil = new Pupil(game.Start(), Device.Mouse).Enrol();
        pupil.FinishUpTo<AttackQueueTutorialStep>();
        game.Hands.Click(TilesManager.Instance.hand.TCC.Tiles[0].Position);
        game.RunFor(1);
        // The click has queued one tile, so a single one is left in the hand.
        Tile left = Assert.Single(TilesManager.Instance.hand.TCC.Tiles);

        // This press only highlights the tile that is left. The second press queues it, which
        // brings the queue to 2 and completes the step.
        game.Hands.Press(Key.Enter);
        game.RunFor(1);
        Assert.True(left.Graphics.Animator.Highlighted);
        Assert.Contains("Hint_Queue", Stage.FindAll<TutorialPanel>().Single().Lines);

        game.Hands.Press(Key.Enter);
        game.RunFor(1);
        Assert.Equal(2, Hero.AttackQueue.NTiles);
        Assert.NotNull(Room.NextStepTriggerCell);
    }

    [Fact]
    public void SkippingTheTutorialWithTheDeveloperKeyLeavesNothingOfItBehind()
    {
        game.Options = game.Options with { Developer = true };
        Pupil pupil = new Pupil(game.Start(), Device.Keyboard).Enrol();
        pupil.FinishUpTo<AttackQueueTutorialStep>();
        game.RunFor(11);
        // Makes sure that the skip happens in the middle of the sensei's speech, with something on
        // stage to clear away.
        Assert.True(Room.Sensei.IsTalking);

        game.Hands.Press(Key.F3);
        game.RunUntil(() => CombatSceneManager.InstanceOrNull?.Room is CampRoom);
        game.RunFor(2);
        // Checks the global flag as well as the stage: the camp must hold no panel, sensei or
        // marker of the tutorial.
        Assert.Equal(
            (false, 0, 0, 0),
            (Globals.Tutorial, Stage.FindAll<TutorialPanel>().Count, Stage.FindAll<TutorialSensei>().Count,
                Stage.FindAll<TutorialGoToNextStep>().Count));
    }

    /// <summary>
    /// Throws random clicks, drags and keys at each step before the final one, then asks the pupil
    /// to finish it from whatever state that left. The seeds are fixed, so a failing sequence of
    /// draws can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FlailingAtEveryStepNeverLeavesItUnfinishable(int seed)
    {
        var random = new Random(seed);
        Pupil pupil = new Pupil(game.WithSave().Start(), Device.Mouse).Enrol();
        while (Room.CurrentStep is not FinalTutorialStep)
        {
            // Flailing can complete steps by itself, so the final step is looked for before each
            // deed and again before FinishStep.
            for (int i = 0; i < 40 && Room.CurrentStep is not FinalTutorialStep; i++)
            {
                Flail(random);
                // Hero and cell refer to each other; a move that updated only one side would show
                // here at once.
                Assert.Same(Hero, Hero.Cell.Agent);
            }

            game.AwaitCommand().RunFor(1);
            game.Hands.Click(Px(0, -60));
            // Info mode may have been left on by a random press of I, so it is switched off before
            // the pupil takes over.
            if (Globals.FullInfoMode)
            {
                game.Hands.Press(Key.I);
            }

            if (Room.CurrentStep is not FinalTutorialStep)
            {
                pupil.FinishStep();
            }
        }

        // Started with a save, the game goes from the last step to the title screen.
        pupil.FinishStep();
        game.RunUntilScene(SceneNames.TitleScreen);
    }

    [Fact]
    public void AStepCompletesOnceAndOnlyWhenAllOfItIsDone()
    {
        Pupil pupil = new Pupil(game.Start(), Device.Keyboard).Enrol();
        Array.ForEach([Actions.MoveLeft, Actions.MoveLeft, Actions.TurnAround], pupil.Do);
        // Two moves left and a turn are not the whole exercise. Even after ten seconds no cell is
        // lit and the sensei keeps talking; the move to the right then completes the step.
        game.RunFor(10);
        Assert.Equal((null, true), (Room.NextStepTriggerCell, Room.Sensei.IsTalking));
        pupil.Do(Actions.MoveRight);
        Assert.Equal((Room.Grid.Cells[4], false), (Room.NextStepTriggerCell, Room.Sensei.IsTalking));

        pupil.FinishUpTo<WaitTutorialStep>();
        Array.ForEach([Actions.Wait, Actions.Wait, Actions.Wait], pupil.Do);
        // Further waits must not complete the step again, which would show as a second spotlight.
        Assert.Single(Stage.FindAll<SpotlightEffect>());
    }

    [Fact]
    public void TheDojoIsGentleUntilEachRuleHasBeenTaught()
    {
        Pupil pupil = new Pupil(game.Start(), Device.Mouse).Enrol();
        // Both tiles are still charged after an attack in the early lesson, while in the cooldown
        // lesson at least one is not.
        Assert.Equal([true, true], ChargedAfterAnAttackIn<AttackTutorialStep>(pupil));
        Assert.Contains(false, ChargedAfterAnAttackIn<CooldownTutorialStep>(pupil));

        pupil.FinishUpTo<PracticeEnemyTutorialStep>();
        // Over 60 waited turns the hero's lowest HP must land between 5 and 7: the enemy does
        // hurt, but never takes the hero below 5.
        int lowest = Enumerable.Range(0, 60).Min(_ => new Fight(game).Wait().Player.AgentStats.HP);
        Assert.InRange(lowest, 5, 7);
        Assert.False(Hero.SpecialMove.IsEnabled);

        pupil.FinishUpTo<SwapTutorialStep>();
        // IsType fails on an empty cell or another kind of agent, so this also proves that the
        // dummy stands in the middle.
        Assert.True(Assert.IsType<DummyEnemy>(Room.Grid.CentralCell().Agent).PunchBagMode);
        pupil.FinishStep();
        // Finishing the swap brings two enemies, compared in list order: the first faces right,
        // the second left.
        Assert.Equal(
            [(EnemyEnum.Ashigaru, Dir.Right), (EnemyEnum.Ashigaru, Dir.Left)],
            CombatManager.Instance.Enemies.Select(enemy => (enemy.EnemyEnum, enemy.FacingDir)));
    }

    /// <summary>A page that asks for something while the lit cell waits, or one that sends on before its exercise is done.</summary>
    private static IEnumerable<string> Disagreements()
    {
        TutorialStep step = Room.CurrentStep;
        bool lit = Room.NextStepTriggerCell != null;
        string at = step.GetType().Name;
        // The cell must be lit exactly when the step is done. The exit step is left out of this
        // rule.
        if (lit != step.StepAlreadyCompleted && step is not ExitTutorialStep)
        {
            yield return $"{at}: lit {lit}, done {step.StepAlreadyCompleted}";
        }

        // Steps with a lesson are judged by the panel's page. The others have none, so the
        // sensei's words are checked instead.
        if (step.Lesson is { } lesson)
        {
            TutorialPanel panel = Stage.FindAll<TutorialPanel>().Single();
            IReadOnlyList<string> lines = panel.Lines;
            List<string> drawn = Drawn.Texts(panel.Node);
            // The panel holds keys, while the screen shows localised text. The keys are translated
            // here in the same way and must match what is drawn, in the same order.
            if (!drawn.SequenceEqual(lines.Select(key => TextUitls.ReplaceTags(LocalizationUtils.LocalizedString("Tutorial", key)))))
            {
                yield return $"{at}: the page draws {string.Join(" | ", drawn)} for {string.Join(' ', lines)}";
            }

            // The third line holds either the task or what replaces it. A lesson whose assignment
            // is the way itself never counts as asking, since its task is to walk to the lit cell.
            bool asks = lines[2] == $"{lesson.Name}_Task" && lesson.Assignment != Assignment.Way;
            // Exactly one of the two must hold. Asking while lit keeps the player from walking on,
            // and neither asking nor lit leaves nothing to do.
            if (asks == lit)
            {
                yield return $"{at}: lit {lit}, the page says {lines[2]}";
            }

            if (lines[2] == "Done" && !lines.Contains("Hint_Step"))
            {
                yield return $"{at}: the page sends on without saying how to walk";
            }

            foreach (string stale in HintsOfWhatIsDone(step, lit).Where(lines.Contains))
            {
                yield return $"{at}: the page still offers {stale}";
            }

            // While a tile recharges, passing turns is what moves the lesson on, so the page has
            // to offer it.
            if (step is CooldownTutorialStep && !lit && Recharging && !lines.Contains("Hint_Wait"))
            {
                yield return $"{at}: the tile recharges, and the page shows no way to pass a turn";
            }

            // For a lesson about the way, a lit cell is not enough for "Done": the line must
            // change once no enemy stands between the hero and the cell.
            if (lit && lesson.Assignment == Assignment.Way && NothingBetweenTheHeroAnd(Room.NextStepTriggerCell!)
                && lines[2] != "Done")
            {
                yield return $"{at}: the way is taken, and the page says {lines[2]}";
            }
        }
        else if (lit && !Room.Sensei.InfoBoxText.Contains(
            Lesson.Text(step is FinalTutorialStep ? "Sensei_Final" : "Sensei_Cleared"), StringComparison.Ordinal))
        {
            yield return $"{at}: lit, and the sensei says {Room.Sensei.InfoBoxText}";
        }
    }

    /// <summary>
    /// Escape opens the pause page and a second Escape closes it, so the test can play on. The
    /// texts are copied into a list before the page goes away.
    /// </summary>
    private List<string> PauseSubtitles()
    {
        game.Hands.Press(Key.Escape);
        game.RunFor(0.5f);
        List<string> texts = [.. MenuHands.OpenPage!.Node.FindAll<TextLabel>().Select(label => label.Text)];
        game.Hands.Press(Key.Escape);
        game.RunFor(0.5f);
        return texts;
    }

    private static bool Recharging => TilesManager.Instance.Deck.Any(tile => !tile.FullyCharged);

    /// <summary>The hints of a deed that the state on screen shows to be behind the player already.</summary>
    private static IEnumerable<string> HintsOfWhatIsDone(TutorialStep step, bool lit)
    {
        if (Hero.AttackQueue.SelectedTarget.OrNull() != null)
        {
            yield return "Hint_ChooseQueued";
        }

        if (step is CooldownTutorialStep && Recharging)
        {
            yield return "Hint_Attack";
        }

        // Once the way to the lit cell is free, swapping or turning is no longer needed to reach
        // it.
        if (lit && step is SwapTutorialStep && NothingBetweenTheHeroAnd(Room.NextStepTriggerCell!))
        {
            yield return "Hint_Swap";
            yield return "Hint_Turn";
        }
    }

    /// <summary>
    /// An enemy is in the way if it stands on the same side of the hero as the cell and no farther
    /// off. With the hero at 2 and the cell at 5, enemies at 4 or 5 block, while those at 1 or 6 do
    /// not. Without enemies the way is free.
    /// </summary>
    private static bool NothingBetweenTheHeroAnd(Cell cell) => CombatManager.Instance.Enemies.All(
        enemy => Math.Sign(enemy.Cell.IndexInGrid - Hero.Cell.IndexInGrid) != Math.Sign(cell.IndexInGrid - Hero.Cell.IndexInGrid)
            || Math.Abs(enemy.Cell.IndexInGrid - Hero.Cell.IndexInGrid) > Math.Abs(cell.IndexInGrid - Hero.Cell.IndexInGrid));

    /// <summary>
    /// Brings up the given step, attacks with the hand's first tile and returns, in deck order,
    /// which tiles are charged right afterwards.
    /// </summary>
    private bool[] ChargedAfterAnAttackIn<T>(Pupil pupil)
        where T : TutorialStep
    {
        pupil.FinishUpTo<T>();
        new Fight(game).Queue(TilesManager.Instance.hand.TCC.Tiles[0].Attack.AttackEnum).Attack();
        return [.. TilesManager.Instance.Deck.Select(tile => tile.FullyCharged)];
    }

    private void Flail(Random random)
    {
        // Needs at least two tiles in the deck. The draw is made even when a key is pressed below,
        // so adding, removing or moving a draw changes the sequence that a seed stands for.
        Vector2 tile = TilesManager.Instance.Deck[random.Next(2)].Position;
        switch (random.Next(6))
        {
            case 0:
                game.Hands.Click(tile);
                break;
            case 1:
                // Drops the tile near the hero, on or off target. The upper bounds are exclusive,
                // so the offsets run from -20 to 19 across and from -80 to 109 upwards.
                game.Hands.Drag(tile, Hero.Position + Px(random.Next(-20, 20), random.Next(-80, 110)));
                break;
            // Values 2 to 5 land here, so about four deeds in six are key presses.
            default:
                game.Hands.Press(FightKeys[random.Next(FightKeys.Length)]);
                break;
        }

        // Steps 0 to 19 frames, so the next deed may come while this one is still playing out.
        game.Step(random.Next(20));
    }
}
