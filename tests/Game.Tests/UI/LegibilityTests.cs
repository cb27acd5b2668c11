using SevenDawns.Workbench.Shots;
using SevenDawns.Game.Tests.Enemies;

namespace SevenDawns.Game.Tests.UI;

public sealed class LegibilityTests
{
    [Fact]
    public void AWarningStandsOverAnEnemyExactlyWhileItIsAboutToAttack()
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 1).Enemy(EnemyEnum.Ashigaru, at: 2);
        Enemy enemy = fight.Enemies[0];
        SpriteRenderer warning = enemy.Node.FindAll<SpriteRenderer>(includeInactive: true).Single(s => s.Node.Name == "Warning");
        int attacks = 0;

        for (int turn = 0; turn < 8; turn++)
        {
            fight.Wait();
            Assert.Equal(enemy.Action == ActionEnum.Attack, warning.Enabled);
            attacks += warning.Enabled ? 1 : 0;
        }

        Assert.InRange(attacks, 1, 4);
    }

    // A key's cap in a line of hints keeps the interface's whole zoom in every window, upright too, where the zoom below
    // would draw its letters half as tall as the words beside it; the line makes room for it, and nothing in it overlaps.
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(768, 1024)]
    [InlineData(1013, 777)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheLettersOfAWideKeyCapAreDrawnAsLargeAsTheWordsBesideThem(int width, int height)
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 2);
        fight.Game.Window.Resize(width, height);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        Node line = new Node("Line") { Layer = Layer.Hud }.Spawn();
        HintRow row = HintRow.AddTo(line, [new(InputStyle.PadOrKeys, "Offer", ActionNames.Combat.TileSubmit)]);
        fight.Game.RunFor(0.2f);

        SpriteRenderer cap = row.Node.FindAll<SpriteRenderer>().Single(glyph => glyph.Node.Name == "Glyph");
        var list = new DrawList();
        list.Capture();
        int i = Array.IndexOf(list.Sources.ToArray(), cap);
        float drawn = Math.Abs(list.Quads[i].Down.Y) * Camera.Zoom;
        Assert.Equal(cap.Sprite!.Picture.Height * Camera.InterfaceZoom, drawn, 0.01f);
        TextLabel words = row.Node.FindAll<TextLabel>().Single();
        Rect capArea = DrawnArea(list, i);
        for (int j = 0; j < list.Quads.Length; j++)
        {
            Assert.False(list.Sources[j] == words && DrawnArea(list, j).Overlaps(capArea), $"{capArea} over a letter");
        }
    }

    private static Rect DrawnArea(DrawList list, int i)
    {
        Quad quad = list.Quads[i];
        Vector2 far = quad.Corner + quad.Across + quad.Down;
        return Rect.Between(Vector2.Min(quad.Corner, far), Vector2.Max(quad.Corner, far));
    }

    [Fact]
    public void TheTooltipOfTheNearestWareLeavesTheHeroInView()
    {
        using var game = new HeadlessGame();
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", ["Sniper"], coins: 20);

        game.Hands.Hover(visit.Shop.Items[0].Position);
        game.RunFor(1);

        ColumnLayout box = visit.Shop.Items[0].Node.Require<InfoBox>().Node.Require<ColumnLayout>();
        Assert.True(box.Node.ToWorld(box.Bounds).Min.X > Globals.Hero.Position.X + Px(16));
    }

    [Fact]
    public void AWareUnderTheMouseAsksForNoKeyThoughTheKeysChoseIt()
    {
        using var game = new HeadlessGame();
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", ["Sniper", "CoolUp"], coins: 40);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        game.Hands.Press(Key.Up);
        visit.Settle();
        ShopItemUI chosen = visit.Shop.Items.Single(item => item.Highlighted);
        ButtonPrompt prompt = chosen.Node.FindAll<ButtonPrompt>(includeInactive: true).Single();
        Assert.True(prompt.Node.ActiveInScene);

        game.Hands.Hover(chosen.Position);
        game.RunFor(0.3f);

        Assert.True(chosen.Highlighted);
        Assert.False(prompt.Node.ActiveInScene);
    }

    // A pad player who moves the mouse points at the corner's buttons, whose pad badges then make way until the cursor hides.
    [Fact]
    public void ThePadBadgesOfTheCornerButtonsMakeWayForTheCursorWhileItShows()
    {
        using Fight fight = Fight.On(cells: 7).Hero(at: 2).Enemy(EnemyEnum.Ashigaru, at: 5).Deck(AttackEnum.Katana);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        fight.Game.RunFor(0.5f);
        Node buttons = Camera.Instance.Node.Require<UtilsButtonContainer>().Node;
        Assert.Equal(3, buttons.FindAll<MyButton>().Count(button => button.Node.ActiveInScene));
        Assert.Equal(3, Drawn.Glyphs(buttons));

        fight.Game.Hands.Hover(buttons.Require<InfoModeButton>().Node.Position);
        fight.Game.RunFor(0.5f);
        Assert.True(Pointer.CursorVisible);
        Assert.Equal(0, Drawn.Glyphs(buttons));

        fight.Game.RunFor(2);
        Assert.False(Pointer.CursorVisible);
        Assert.Equal(3, Drawn.Glyphs(buttons));
    }

    // The soul keeps its health a secret; the last boss's second form is met through its first.
    public static IEnumerable<object[]> BossesWithBars => BossFightTests.Forms
        .Where(form => (EnemyEnum)form[0] != EnemyEnum.CorruptedSoulBoss)
        .Concat([[EnemyEnum.DravokPhase2Boss, false], [EnemyEnum.DravokPhase2Boss, true]]);

    // The large bar names a boss in white, a corrupted one in corruption's hue, lit where its outline could not set it off.
    [Theory]
    [MemberData(nameof(BossesWithBars))]
    public void TheBossBarNamesACorruptedBossInItsHueAndLegibly(EnemyEnum kind, bool corrupted)
    {
        using var game = new HeadlessGame();
        bool secondForm = kind == EnemyEnum.DravokPhase2Boss;
        game.WithSave().StartAtBoss(secondForm ? EnemyEnum.DravokPhase1Boss : kind, corrupted).AwaitCommand();
        BossRoom room = (BossRoom)CombatSceneManager.Instance.Room;
        if (secondForm)
        {
            room.Boss!.CommitSeppuku();
            new Fight(game).Wait();
            Assert.Equal(kind, room.Boss.EnemyEnum);
        }

        game.RunFor(1);
        Assert.Equal(corrupted, room.Boss!.Corrupted);
        TextLabel name = room.bossHealthBar.Node.FindAll<TextLabel>().Single();
        Assert.Equal(room.Boss.Name, name.Text);

        var list = new DrawList();
        list.Capture();
        List<Color> letters = [];
        for (int i = 0; i < list.Quads.Length; i++)
        {
            if (list.Sources[i] == name && list.Quads[i].Color with { A = 255 } is var ink && ink != Palette.Outline)
            {
                letters.Add(ink);
            }
        }

        Color drawn = Assert.Single(letters.Distinct());
        Color crimson = TextUitls.ColorOf("[corrupted_color]");
        if (corrupted)
        {
            Assert.InRange(Math.Abs(Hue(drawn) - Hue(crimson)), 0, 15);
            Assert.True(Color.Contrast(drawn, Palette.Outline) >= 4.5f, $"{drawn} on its outline");
        }
        else
        {
            Assert.Equal(Color.White, drawn);
        }

        // In degrees, from red through yellow and back; a red that leans to blue is under 0.
        static float Hue(Color color)
        {
            (float r, float g, float b) = (color.R, color.G, color.B);
            float spread = Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b));
            return r >= g && r >= b ? 60 * (g - b) / spread : g >= b ? 60 * (2 + ((b - r) / spread)) : 60 * (4 + ((r - g) / spread));
        }
    }

    [Fact]
    public void TheQueuesOfTheHeroAndAnEnemyNextToItLeanApart()
    {
        using Fight fight = Fight.On(cells: 7).Hero(at: 3).Enemy(EnemyEnum.YariMaster, at: 4).Enemy(EnemyEnum.Archer, at: 6)
            .Deck(AttackEnum.Katana, AttackEnum.Arrow).Queue(AttackEnum.Katana);
        fight.Wait(2).Game.RunFor(1);
        Enemy neighbour = fight.EnemyAt(4);
        Assert.True(neighbour.AttackQueue.NActiveContainers > 0);

        float cellsApart = neighbour.Position.X - fight.Player.Position.X;
        float queuesApart = neighbour.AttackQueue.Node.Position.X - fight.Player.AttackQueue.Node.Position.X;
        Assert.InRange(queuesApart - cellsApart, Px(7), Px(9));
        Assert.Equal(fight.EnemyAt(6).Position.X, fight.EnemyAt(6).AttackQueue.Node.Position.X, 3);
    }

    [Theory]
    [InlineData(EnemyEnum.YariMaster)]
    [InlineData(EnemyEnum.Guardian)]
    public void ADamageNumberStaysUnderTheQueueOverTheHeadAndWearsADarkRim(EnemyEnum kind)
    {
        using Fight fight = Fight.On(cells: 7).Hero(at: 1).Enemy(kind, at: 4, hp: 10).Deck(AttackEnum.Katana);
        for (int turn = 0; turn < 6 && fight.EnemyAt(4).AttackQueue.NActiveContainers == 0; turn++)
        {
            fight.Wait();
        }

        Enemy enemy = fight.EnemyAt(4);
        Assert.True(enemy.AttackQueue.NActiveContainers > 0);
        float queueBottom = enemy.AttackQueue.Graphics.Node.Position.Y;

        enemy.ReceiveAttack(new Hit(3), fight.Player);
        var highest = float.NegativeInfinity;
        int frames = 0;
        for (fight.Game.Step(); Stage.FindAll<DamageNumberEffect>().SingleOrDefault() is { } number; fight.Game.Step(), frames++)
        {
            List<SpriteRenderer> digits = number.Node.FindAll<SpriteRenderer>();
            Assert.Equal(9, digits.Count);
            Assert.Equal(8, digits.Count(digit => digit.Color == Palette.Ramp("ink")[0]));
            highest = Math.Max(highest, digits.Max(digit => digit.Node.ToWorld(digit.Bounds).Max.Y));
        }

        Assert.InRange(frames, 30, 60);
        Assert.InRange(highest, enemy.Position.Y, queueBottom);
    }

    // On a phone the summary has no keys, and without its notes it is far narrower than with them: in the camp its hand
    // reaches the corner.
    [Theory]
    [InlineData(Globals.Platform.Android, false)]
    [InlineData(Globals.Platform.Android, true)]
    [InlineData(Globals.Platform.PC, false)]
    public void TheControlsSummaryHoldsStillFromOneFrameToTheNext(Globals.Platform platform, bool inFight)
    {
        using var game = new HeadlessGame();
        game.Options = game.Options with { Platform = platform };
        if (inFight)
        {
            game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand().RunFor(1);
        }
        else
        {
            game.StartInCamp();
        }

        ControlsSummary summary = Stage.FindAll<ControlsSummary>().Single();
        List<string> frames = [];
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            IEnumerable<bool> shown = summary.Node.FindAll<TextLabel>(includeInactive: true).Select(text => text.Node.ActiveInScene);
            frames.Add($"{string.Join(' ', shown)} at {summary.Node.Position}");
        }

        Assert.Single(frames.Distinct());
    }

    // In a window too small for the words' least size, the words keep it and stand larger than the art: the keys beside them
    // grow with them, and the reminder, grown taller, still keeps under the hero's health and charge.
    [Theory]
    [InlineData(720, 1680)]
    [InlineData(720, 1280)]
    [InlineData(1080, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheKeysOfTheFightsReminderAreMoreThanHalfAsTallAsItsWordsAndStayUnderTheHero(
        int width, int height)
    {
        using var game = new HeadlessGame();
        game.Options = game.Options with { SystemLanguage = "de" };
        game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand().RunFor(1);
        game.Window.Resize(width, height);
        game.RunFor(0.2f);
        ControlsSummary summary = Stage.FindAll<ControlsSummary>().Single();
        var list = new DrawList();
        list.Capture();

        int capitals = summary.Node.FindAll<TextLabel>().Max(words => words.CapitalHeight);
        List<SpriteRenderer> caps = summary.Node.FindAll<SpriteRenderer>().Where(cap => cap.Node.Name == "Glyph").ToList();
        Assert.NotEmpty(caps);
        Assert.All(caps, cap =>
        {
            float drawn = Math.Abs(list.Quads[Array.IndexOf(list.Sources.ToArray(), cap)].Down.Y) * Camera.Zoom;
            float letters = Glyph.LegendHeight * drawn / cap.Sprite!.Picture.Height;
            Assert.True(2 * letters > capitals, $"{cap.Sprite.Name}: {letters} px beside {capitals} px");
        });
        Assert.True(summary.ShownHeight > 0);
        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.StartsWith("Hud/Controls", StringComparison.Ordinal));
    }

    [Fact]
    public void ScoresThatShareTheCornerWithTheControlsSummaryStandAboveIt()
    {
        using var game = new HeadlessGame();
        game.WithSave(new SaveData { unlocksSaveData = { unlocked = [UnlockID.q_dravok_defeated] } });
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand().RunFor(1);
        ControlsSummary summary = Stage.FindAll<ControlsSummary>().Single();
        List<ScoreUI> lines = Camera.Instance.Node.FindAll<ScoreUI>();
        Assert.True(summary.ShownHeight > 0);
        Assert.Equal(Score.All.Length, lines.Count(line => line.Node.ActiveInScene));

        float top = summary.Node.Position.Y + summary.ShownHeight;
        Assert.All(lines, line => Assert.True(line.Node.Position.Y > top, $"{line.Node.Name} at {line.Node.Position.Y}"));
    }

    // A notice keeps clear of what shares its corner. A quest done in a run's last fight tells of it while the run's new bests
    // stand under it: however many lines the notice takes, it stands above them. In a fight, as of a quest done by holding
    // coins, it stands under the corner's buttons and the badges of their keys, which the interface's whole zoom draws lower
    // than their design where the view's zoom is least.
    [Theory]
    [InlineData(720, 1280, Globals.Platform.Android, "fr", true)]
    [InlineData(720, 1680, Globals.Platform.Android, "de", true)]
    [InlineData(1024, 768, Globals.Platform.PC, "de", true)]
    [InlineData(1920, 1080, Globals.Platform.PC, "en", true)]
    [InlineData(720, 537, Globals.Platform.NintendoSwitch, "it", false)]
    [InlineData(720, 405, Globals.Platform.NintendoSwitch, "en", false)]
    [InlineData(1280, 720, Globals.Platform.NintendoSwitch, "de", false)]
    [InlineData(720, 720, Globals.Platform.PC, "ja", false)]
    public void ANoticeKeepsClearOfWhatSharesItsCorner(int width, int height, Globals.Platform platform, string language, bool atTheEnd)
    {
        using HeadlessGame game = InWindow(width, height, platform, language);
        if (atTheEnd)
        {
            game.WithSave(new SaveData { unlocksSaveData = { unlocked = [UnlockID.q_dravok_defeated] } })
                .StartAt(LocationEnum.DravokCastle).AwaitCommand();
            (Globals.Day, MetricsManager.Instance.runMetrics.runStats.hits) = (2, 3);
            EventsManager.Instance.GameOver.Invoke(true);
            game.RunFor(12);
            EventsManager.Instance.PushNotification.Invoke(
                "- Quest complete -\n\nA notice as long as a quest's, told in as many lines as a long language takes for it.");
        }
        else
        {
            game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand();
            Globals.Coins += 10;
        }

        game.RunFor(1);
        ColumnLayout notice = Stage.FindAll<Notifications>().Single().Node.FindAll<ColumnLayout>().Single();
        Rect drawn = notice.Node.ToWorld(notice.Bounds);
        Assert.True(Notifications.Showing);
        Assert.Equal(atTheEnd, ScoreUI.ShownArea != null);
        Assert.False(ScoreUI.ShownArea is { } under && drawn.Overlaps(under), $"the notice at {drawn} on the scores");
        string[] crowded = [.. CrowdingCheck.Faults().Where(fault => fault.Contains("Notifications", StringComparison.Ordinal))];
        Assert.True(crowded.Length == 0, string.Join("\n", crowded));
        Assert.InRange(drawn.Max.Y, drawn.Min.Y, Camera.View.Max.Y);
        Localizer.SelectedLocale = Locale.English;
    }

    // A quest done in a shop, as holding 12 coins is, tells of it on the floor over the way out: in a script drawn large,
    // the notice grows taller than the floor has room for, and stands above the button rather than on it.
    [Theory]
    [InlineData(1201, 751, Globals.Platform.PC, "ja")]
    [InlineData(1352, 676, Globals.Platform.PC, "zh-Hant")]
    [InlineData(1202, 676, Globals.Platform.Android, "zh-Hans")]
    [InlineData(1201, 2602, Globals.Platform.Android, "ja")]
    [InlineData(1920, 1080, Globals.Platform.PC, "de")]
    public void ANoticeInAShopStandsAboveTheWayOut(int width, int height, Globals.Platform platform, string language)
    {
        using HeadlessGame game = InWindow(width, height, platform, language);
        ShopVisit.Enter(game.WithSave()).Staged("AttackShop", ["Sniper"], coins: 20);
        game.RunFor(2);

        MyButton wayOut = ShopVisit.Room.GoButton.Button;
        Rect button = Rect.Around(wayOut.Node.Position, wayOut.Bounds.Size);
        ColumnLayout notice = Stage.FindAll<Notifications>().Single().Node.FindAll<ColumnLayout>().Single();
        Rect drawn = notice.Node.ToWorld(notice.Bounds);
        Assert.True(wayOut.Node.ActiveInScene && Notifications.Showing);
        Assert.True(drawn.Min.Y > button.Max.Y, $"the notice at {drawn} on the way out at {button}");
        Localizer.SelectedLocale = Locale.English;
    }

    // A window that keeps its size, as a console's settings would otherwise set it to the size of its own screen.
    private static HeadlessGame InWindow(int width, int height, Globals.Platform platform, string language)
    {
        var game = new HeadlessGame { Window = new FixedWindow(new Vector2(width, height)) };
        game.Options = game.Options with { SystemLanguage = language, Platform = platform };
        return game;
    }
}
