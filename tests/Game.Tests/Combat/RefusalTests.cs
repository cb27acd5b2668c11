/*
 * Checks that a command the game refuses is answered by one sound, a shaken view and a blinking
 * mark on the thing that refused, and that it changes nothing else. Prepare brings the fight into
 * the state where the command must fail, Refuse then gives it through real input, and the tests
 * watch the stage. Both helpers go by the command's text.
 */
namespace SevenDawns.Game.Tests.Combat;

public sealed class RefusalTests
{
    /// <summary>
    /// These texts are more than labels. Refuse matches them whole, while Prepare and the tests
    /// look for words such as "recharging", "potion" and "attack", so a changed text must be
    /// changed there too.
    /// </summary>
    public static TheoryData<string> Commands =>
    [
        "an attack by key with nothing queued",
        "an attack by the mouse with nothing queued",
        "a click on a recharging tile",
        "Enter on a recharging tile",
        "a potion while the turn runs",
    ];

    [Theory]
    [MemberData(nameof(Commands))]
    public void EveryRefusedCommandIsHeardAndShakesTheViewOnce(string command)
    {
        using Fight fight = Prepare(command);
        AudioClip refusal = AudioClip.Get("sounds/CannotPerformAction");
        List<AudioClip> heard = [];
        AudioMixer.Main.ClipStarted += heard.Add;
        Refuse(fight, command);
        // Looked up before Settle, which lets the game run on and the shake run out.
        bool shook = Stage.FindAll<ScreenShake>().Count > 0;
        fight.Settle();
        // The mixer is shared, so the listener must be taken off again; a delegate made from the
        // same list and method counts as equal.
        AudioMixer.Main.ClipStarted -= heard.Add;

        Assert.Equal(1, heard.Count(clip => clip == refusal));
        Assert.True(shook);
        Assert.Equal((0, ". . H . ."), (fight.Player.AttackQueue.NTiles, fight.Row));
        // The refused potion must still be in its slot; the other commands never had one.
        Assert.Equal(command.Contains("potion", StringComparison.Ordinal) ? 1 : 0, PotionsManager.Instance.NPotions);
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void EveryRefusedCommandBlinksAMarkRoundWhatRefused(string command)
    {
        using Fight fight = Prepare(command);
        // The arms are tried in order, and whatever names neither an attack nor a tile is the
        // potion.
        Node refusing = command switch
        {
            _ when command.Contains("attack", StringComparison.Ordinal) => fight.Player.AttackQueue.Graphics.Node,
            _ when command.Contains("tile", StringComparison.Ordinal) => fight.TileOf(AttackEnum.Arrow).Graphics.Node,
            _ => PotionsManager.Instance.HeldPotions[0].Node,
        };

        Refuse(fight, command);
        fight.Game.Step();
        RefusalMark mark = Assert.Single(Stage.FindAll<RefusalMark>());
        Assert.Same(refusing, mark.Node.Parent);
        SpriteRenderer frame = mark.Node.Get<SpriteRenderer>()!;
        Assert.True(frame.Enabled);

        // Round the whole of it, and large enough to be seen at a glance on the smallest screen.
        Vector2 size = frame.Size!.Value;
        Assert.True(size.X >= Px(24) && size.Y >= Px(24), $"{size}");

        // It blinks, and is gone before the player's next thought.
        List<bool> shown = [];
        // The frame is sampled before each step, and 60 frames are the limit for a mark that never
        // goes.
        for (int frames = 0; frames < 60 && mark.Node.Exists(); frames++)
        {
            shown.Add(frame.Enabled);
            fight.Game.Step();
        }

        Assert.Contains(false, shown);
        Assert.Empty(Stage.FindAll<RefusalMark>());
    }

    // A refusal while the mark of the one before still blinks starts the mark anew, lit, for its whole blinking.
    [Fact]
    public void ASecondRefusalWhileTheMarkBlinksStartsItAnew()
    {
        const string command = "an attack by key with nothing queued";
        using Fight fight = Prepare(command);
        Refuse(fight, command);
        int whole = FramesBlinking(fight);
        // At least 4 frames are needed so that the half-way point below falls well inside the
        // blinking.
        Assert.InRange(whole, 4, 60);

        Refuse(fight, command);
        fight.Game.Step(whole / 2);
        Assert.Single(Stage.FindAll<RefusalMark>());
        Refuse(fight, command);
        fight.Game.Step();
        Assert.True(Assert.Single(Stage.FindAll<RefusalMark>()).Node.Get<SpriteRenderer>()!.Enabled);
        // The single step above already used one frame of the new mark. If a whole blinking is 6
        // frames, 5 are left to count here, and a mark that had not started anew would give fewer.
        Assert.Equal(whole, 1 + FramesBlinking(fight));
    }

    // From a refusal or a frame after it, the frames until its mark is gone; never more than one mark at a time.
    private static int FramesBlinking(Fight fight)
    {
        int frames = 0;
        // The first step is not counted, as it only brings the mark up. Each later one adds a
        // frame while a mark is left, and 100 ends the wait if it never goes.
        for (fight.Game.Step(); Stage.FindAll<RefusalMark>().Count > 0 && frames < 100; fight.Game.Step(), frames++)
        {
            Assert.Single(Stage.FindAll<RefusalMark>());
        }

        return frames;
    }

    private static Fight Prepare(string command)
    {
        Fight fight = Fight.On(cells: 5).Hero(at: 2).Deck(AttackEnum.Arrow, AttackEnum.Spear);
        Tile arrow = fight.TileOf(AttackEnum.Arrow);
        if (command.Contains("recharging", StringComparison.Ordinal))
        {
            // Using the tile is what makes it recharge. It also empties the queue again, which the
            // check for no queued tiles relies on.
            fight.Queue(AttackEnum.Arrow).Attack().Settle();
            Assert.False(arrow.TileIsEnabled);
        }

        if (command.Contains("potion", StringComparison.Ordinal))
        {
            PotionsManager.Instance.TakePotion(PotionEnum.Shield);
            fight.Settle();
        }

        return fight;
    }

    private static void Refuse(Fight fight, string command)
    {
        Hands hands = fight.Game.Hands;
        Tile arrow = fight.TileOf(AttackEnum.Arrow);
        switch (command)
        {
            case "an attack by key with nothing queued":
                hands.Press(Key.Space);
                break;
            case "an attack by the mouse with nothing queued":
                hands.Click(fight.Player.Position, MouseButton.Right);
                break;
            case "a click on a recharging tile":
                hands.Click(arrow.Position);
                break;
            case "Enter on a recharging tile":
                // Enter acts on the selected tile, so the keyboard scheme is forced even if it is
                // already in use.
                InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
                // The hand holds two tiles, so two presses at most reach the arrow from wherever
                // the selection starts.
                for (int step = 0; step < 2 && TilesManager.Instance.hand.SelectedTarget != arrow.TileContainer; step++)
                {
                    hands.Press(Key.Right);
                }

                Assert.Same(arrow.TileContainer, TilesManager.Instance.hand.SelectedTarget);
                hands.Press(Key.Enter);
                break;
            case "a potion while the turn runs":
                // The turn is started without settling, so that it is still running when the click
                // arrives.
                CombatManager.Instance.TriggerTurn(ActionEnum.Wait);
                hands.Click(PotionsManager.Instance.HeldPotions[0].Position);
                break;
        }
    }
}
