/*
 * Plays several hundred turns per hero with random gestures and checks the board after each burst
 * of them. Every round refills the enemies, lets Fumble press, drag and command without waiting
 * for turns to end, then lets the fight come to rest before tiles, cells and agents are compared.
 * Fight and Random are both seeded by the hero, so a failure can be repeated.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Game.Tests.Tiles;

/// <summary>Presses, drags and commands at any moment, also in the middle of turns, against a row that never empties.</summary>
public sealed class RandomInputTests
{
    /// <summary>
    /// Both the turns to reach and the most rounds allowed, so a round must bring about one turn on
    /// average or the test fails.
    /// </summary>
    private const int TurnsPerHero = 400;
    private const int Crowd = 3;

    private static readonly Control Button = Control.Of(MouseButton.Left);

    private static readonly string[] Commands =
    [
        ActionNames.Combat.Attack, ActionNames.Combat.Wait, ActionNames.Combat.TurnAround,
        ActionNames.Combat.MoveLeft, ActionNames.Combat.MoveRight,
    ];

    private static readonly EnemyEnum[] Foes =
    [
        EnemyEnum.Archer, EnemyEnum.Ashigaru, EnemyEnum.Charger, EnemyEnum.Grappler, EnemyEnum.Guardian, EnemyEnum.Kabukai,
        EnemyEnum.ShadowDasher, EnemyEnum.Shielder, EnemyEnum.Shinobi, EnemyEnum.Sniper, EnemyEnum.Strider,
        EnemyEnum.TwinTachi, EnemyEnum.Warden, EnemyEnum.YariMaster,
    ];

    [Theory]
    [InlineData(HeroEnum.Wanderer, Spear, AttackEnum.Trap)]
    [InlineData(HeroEnum.Ronin, SmokeBomb, TwinTessen)]
    [InlineData(HeroEnum.Shadow, GrapplingHook, Thorns)]
    [InlineData(HeroEnum.Jujitsuka, KiPush, Bo)]
    [InlineData(HeroEnum.ChainMaster, Charge, AttackEnum.Trap)]
    public void NoTileIsLostAndEveryAgentStaysOnItsCell(HeroEnum hero, AttackEnum plain, AttackEnum icy)
    {
        using Fight fight = Fight.On(cells: 7, hero, day: 7, fps: 30, seed: (int)hero)
            .Deck(Katana, Swirl, TurnAround, BladeOfPatience, plain)
            .With(icy, AttackEffectEnum.Ice)
            .With(DragonPunch, AttackEffectEnum.DoubleStrike)
            .With(Arrow, AttackEffectEnum.Shockwave);
        // The hero has to outlast all the turns, and a death would end the fight early.
        Globals.DeveloperUtils._invulnerable = true;
        (int turns, int kills) = (0, 0);
        EventsManager.Instance.EndOfCombatTurn.AddListener(() => turns++);
        EventsManager.Instance.EnemyDied.AddListener(_ => kills++);
        var random = new Random((int)hero);

        for (int round = 0; round < TurnsPerHero && turns < TurnsPerHero; round++)
        {
            // There may be more enemies than the crowd asks for, and GetItems throws on a negative
            // count.
            int missing = Math.Max(0, Crowd - fight.Enemies.Count);
            new Wave(random.GetItems(Foes, missing), duration: 1).Spawn(fight.Room);
            Fumble(fight, random);
            // The checks hold only for a board at rest, since in mid-turn tiles and agents may be
            // between places.
            fight.Settle().Settle().Game.RunFor(0.6f);
            TileAssert.Tidy();
            AssertCellsAndAgentsAgree(fight);
        }

        Assert.InRange(turns, TurnsPerHero, int.MaxValue);
        // Guards against input that ends turns but never really fights.
        Assert.InRange(kills, 10, int.MaxValue);
    }

    /// <summary>
    /// Sixty gestures are drawn with repetition, so hovering, listed twice, comes up twice as
    /// often. Targets are chosen when a gesture runs, not when the list is made, so they follow
    /// tiles that have moved. It ends with the button up and the pointer put aside, or a held tile
    /// would upset the checks.
    /// </summary>
    private static void Fumble(Fight fight, Random random)
    {
        Hands hands = fight.Game.Hands;
        Action[] gestures =
        [
            () => hands.Hover(Somewhere()),
            () => hands.Hover(Somewhere()),
            () => Released().Down(Button),
            () => Released().Click(Somewhere()),
            () => Released().Drag(Somewhere(), Somewhere()),
            () => hands.DragFinger(Somewhere(), Somewhere()),
            () => fight.Game.Step(random.Next(10)),
            () => hands.Perform(Commands[random.Next(Commands.Length)]),
            () => hands.Perform(ActionNames.Combat.Attack),
            () => Released().Click(TilesManager.Instance.hand.TCC.Containers[random.Next(3)].Position),
        ];
        Array.ForEach(random.GetItems(gestures, 60), gesture => gesture());
        Released().Hover(Px(-230, 120));

        // One gesture leaves the button down on purpose. Those that press it let go first, so that
        // they start from a clean press, while the others may happen during a hold.
        Hands Released()
        {
            hands.Up(Button);
            return hands;
        }

        // Half the time a place in the attack queue, otherwise a tile of the deck, up to 14 pixels
        // off either way, as the upper bound of Next is exclusive.
        Vector2 Somewhere()
        {
            IReadOnlyList<Component> spots =
                random.Next(2) == 0 ? fight.Player.AttackQueue.TCC.Containers : TilesManager.Instance.Deck;
            return spots[random.Next(spots.Count)].Position + Px(random.Next(-14, 15), random.Next(-14, 15));
        }
    }

    private static void AssertCellsAndAgentsAgree(Fight fight)
    {
        List<Agent> agents = CombatManager.Instance.Agents;
        // Equal counts, together with each agent being the one its own cell names, rule out two
        // agents on one cell and a cell that still holds someone who is gone.
        Assert.Equal(agents.Count, fight.Cells.Count(cell => !cell.IsFree));
        Assert.All(agents, agent =>
        {
            Assert.Same(agent, agent.Cell.Agent);
            Assert.True(agent.IsAlive && agent.AgentPositionMatchesCellPosition(), $"{agent.TechnicalName} in {fight.Row}");
        });
    }
}
