/*
 * Checks the order of things within a combat turn and how input becomes turns. The hero acts
 * first, then the enemies, and events frame each turn. Many tests hook a listener into the event
 * bus, either to record what was raised or to interfere halfway, such as killing an attacker
 * during its own blow. Others send real key, wheel or pad input, and then compare the recorded
 * actions or the row of cells.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Combat;

public sealed class TurnTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheHeroActsFirstThenEnemiesMoveThenTheyStrikeFriendOrFoe(int fps)
    {
        using var fight = Fight.On(cells: 7, fps: fps).Hero(at: 2).Enemy(YariMaster, at: 4).Enemy(Archer, at: 6);
        fight.Wait(4);
        // Four waits bring the enemies to this point: one is about to attack, the other is not
        // yet.
        Assert.Equal([ActionEnum.Attack, ActionEnum.Wait], fight.Enemies.Select(enemy => enemy.Action));

        fight.Move(Dir.Left);
        // The hero left before the announced blow fell, so it keeps all 10 health.
        Assert.Equal((10, ActionEnum.MoveRight), (fight.Player.AgentStats.HP, fight.EnemyAt(4).Action));
        fight.Wait();
        // The enemy from cell 4 has gone to 5, and the lowered digits show that enemies also hurt
        // each other.
        Assert.Equal(". H . . . 4 2", fight.Row);
    }

    [Fact]
    public void ATurnRaisesItsEventsInOrderAndARefusedCommandRaisesNone()
    {
        using var fight = Fight.On(cells: 3).Hero(at: 0);
        List<string> heard = [];
        EventsManager bus = EventsManager.Instance;
        bus.BeginningOfCombatTurn.AddListener(() => heard.Add("begin"));
        bus.HeroPerformedCombatAction.AddListener(action => heard.Add($"{action}"));
        bus.EndOfCombatTurn.AddListener(() => heard.Add("end"));
        bus.SaveRunProgress.AddListener(() => heard.Add("save"));

        // Nothing is queued and the hero stands at the left edge, so the attack and the move are
        // both refused. Only the wait becomes a turn.
        fight.Attack().Move(Dir.Left).Wait();

        Assert.Equal(["begin", "Wait", "end", "save"], heard);
    }

    [Fact]
    public void ATileAndACommandInOneFrameAreTwoTurns()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Deck(AttackEnum.Katana);
        List<ActionEnum> actions = [];
        EventsManager.Instance.HeroPerformedCombatAction.AddListener(actions.Add);

        fight.TileOf(AttackEnum.Katana).LeftClicked();
        // Given before the tile's turn has had a frame to run, so the command must be held over
        // until that turn is done.
        CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.MoveRight, stickyInput: true);
        fight.Settle().Settle();

        Assert.Equal([ActionEnum.PlayTile, ActionEnum.MoveRight], actions);
    }

    [Fact]
    public void EveryKillAfterTheFirstOfATurnIsAComboButBrokenThingsAreNot()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 3).Deck(AttackEnum.Swirl, AttackEnum.Arrow, AttackEnum.Lightning);
        // The enemies are placed after queueing, because each queued tile costs a turn in which
        // they would act.
        fight.Queue(AttackEnum.Swirl, AttackEnum.Arrow, AttackEnum.Lightning)
            .Enemy(Charger, at: 2).Enemy(Charger, at: 4).Enemy(Dummy, at: 5, hp: 1).Enemy(Charger, at: 6);
        int combos = 0;
        EventsManager.Instance.ComboKill.AddListener(_ => combos++);

        fight.Attack();

        // Three Chargers die and the first is no combo, which leaves 2. The broken Dummy does not
        // count.
        Assert.Equal((". . . H . . .", 2), (fight.Row, combos));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAttackerThatDiesOrFreezesOnItsFirstBlowStrikesNoMoreAndTheTurnEnds(bool freezes)
    {
        using var fight = Fight.On(cells: 5).Hero(at: 1).Enemy(Ashigaru, at: 2, elite: EliteTypeEnum.DoubleStrike).Wait(4);
        Enemy enemy = fight.EnemyAt(2);
        // The event comes from the first of two blows, so the attacker is stopped between them.
        // The cast gives the conditional a delegate type that can be called.
        EventsManager.Instance.HeroTookDamage.AddListener(_ => (freezes ? (Action)(() => enemy.ApplyIceStatus(4)) : enemy.CommitSeppuku)());

        fight.Wait();

        // One blow costs the hero 2, from 10 to 8; a second would take it lower.
        Assert.Equal((8, 0), (fight.Player.AgentStats.HP, enemy.AttackQueue.NTiles));
        Assert.Empty(BoardCheck.Faults());
    }

    [Fact]
    public void AHeroThatDiesDuringItsQueueEndsTheRunAndKeepsItsTiles()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 1).Enemy(Barricade, at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear);
        fight.Queue(AttackEnum.Katana, AttackEnum.Spear);
        // The hero's own first hit sets off its death, while the second tile is still to come.
        EventsManager.Instance.HeroDealtDamage.AddListener(_ => fight.Player.ReceiveAttack(new Hit(99), null));

        fight.Attack().Game.RunFor(2);

        // The Katana took the enemy from 5 to 3. The Spear would have lowered it further, so it
        // never struck.
        Assert.Equal((". . 3 . .", false), (fight.Row, fight.Player.ActionInProgress));
        Assert.Empty(BoardCheck.Faults());
    }

    /// <summary>
    /// The hero faces left from cell 1: a full notch takes it to 0, the inverted wheel to 2, and a
    /// twentieth of a notch is too little to move it.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "H . . . .")]
    [InlineData(true, 1, ". . H . .")]
    [InlineData(false, 0.05f, ". H . . .")]
    public void TheWheelAdvancesTheWayTheHeroFacesUnlessInverted(bool inverted, float notches, string row)
    {
        using var fight = Fight.On(cells: 5).Hero(at: 1, Dir.Left);
        Globals.Options.invertedScroll = inverted;
        fight.Game.Hands.TurnWheel(notches);
        Assert.Equal(row, fight.Settle().Row);
    }

    [Fact]
    public void PressingWaitCallsAHeldAttackOff()
    {
        using var fight = Fight.On(cells: 3).Hero(at: 0).Enemy(Barricade, at: 1).Deck(AttackEnum.Katana).Queue(AttackEnum.Katana);
        fight.Game.Hands.Down(Hands.ControlFor(ActionNames.Combat.Attack));
        fight.Wait();
        fight.Game.Hands.Up(Hands.ControlFor(ActionNames.Combat.Attack));
        // The enemy keeps all 5 health, so letting go of the key after the wait no longer attacks.
        Assert.Equal("H 5 .", fight.Settle().Row);
    }

    [Fact]
    public void APadAttacksOnThePressAndItsStickGivesOneCommandEachTimeItLeavesTheCentre()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 1).Deck(AttackEnum.Katana).Queue(AttackEnum.Katana);
        Globals.Options.gamepadScheme = Options.ControlScheme.GamepadLegacy;
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadLegacy, switchOnlyIfDifferent: false);
        List<ActionEnum> actions = [];
        EventsManager.Instance.HeroPerformedCombatAction.AddListener(actions.Add);
        Control attack = Hands.ControlFor(ActionNames.Combat.Attack, Device.Gamepad);
        fight.Game.Hands.Down(attack);
        fight.Game.RunFor(1);
        // Checked while the button is still down, to show that the press attacks and not the
        // release.
        Assert.Equal([ActionEnum.Attack], actions);
        fight.Game.Hands.Up(attack);

        // Under the early layout the stick also turns. Rolled from right to up it never passes the centre, so only a new push turns.
        foreach ((PadAxis axis, float value) in (ReadOnlySpan<(PadAxis, float)>)
            [(PadAxis.LeftX, 1), (PadAxis.LeftY, 1), (PadAxis.LeftX, 0), (PadAxis.LeftY, 0), (PadAxis.LeftY, 1)])
        {
            fight.Game.Hands.Send(new DeviceEvent.PadAxisMoved(InputDevices.Gamepad!.Id, axis, value));
            fight.Game.RunFor(1);
        }

        // The push to the right moves. Rolling up, dropping the sideways part and returning to the
        // centre give nothing, and the new push up turns the hero.
        Assert.Equal([ActionEnum.Attack, ActionEnum.MoveRight, ActionEnum.FlipLeft], actions);
    }

    [Fact]
    public void AnEnemyThatPlaysATileInTheTurnOfTheHerosDeathShowsNoQueueOverTheVerdict()
    {
        using var fight = Fight.On(cells: 9).Hero(at: 4).Enemy(Guardian, at: 0).Enemy(YariMaster, at: 5).Enemy(Archer, at: 8);
        bool lastTurn = false;
        for (int turn = 0; turn < 20 && !lastTurn; turn++)
        {
            // Waits for a turn in which one enemy strikes while another lays a tile, as only that
            // leaves a fresh queue behind at the hero's death.
            lastTurn = fight.Enemies.Exists(enemy => enemy.Action == ActionEnum.Attack)
                && fight.Enemies.Exists(enemy => enemy.Action == ActionEnum.PlayTile);
            // Until then the hero is healed each turn. In the chosen turn it is brought down to 1,
            // for example by 1 - 10 = -9, so that any blow kills.
            fight.Player.AddToHealth(lastTurn ? 1 - fight.Player.AgentStats.HP : fight.Player.AgentStats.maxHP);
            fight.Wait();
        }

        fight.Game.RunFor(2);
        Assert.False(CombatSceneManager.Instance.HeroIsAlive);
        List<Tile> queued = [.. fight.Enemies.SelectMany(enemy => enemy.AttackQueue.TCC.Tiles)];
        // With no queued tile the check below would pass without having looked at anything.
        Assert.NotEmpty(queued);
        Assert.DoesNotContain(queued, tile => tile.Node.ActiveInScene && Opacity(tile.Node) > 0);

        // Multiplies the alpha of the node by that of each parent up to the root, so a single
        // fully faded parent hides the tile.
        static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);
    }
}
