/*
 * Plays the attacks on many small boards, by the hero and by enemies, and checks after each turn
 * that nothing is out of place. Most tests share one Fight from Arena over all their rows, and
 * Clear must empty it before the next row is laid. Rows are texts with one character per cell and
 * a blank between: H is the hero, a digit an enemy with that much health, and E or W the place of
 * the enemy under test. AssertInOrder is the common check after a turn, and AssertRestsOnACell is
 * added where someone dies or freezes on the way.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Game.Tests.Tiles;

/// <summary>Whatever is played, by whom and wherever: the turn ends, and the board is left in order.</summary>
public sealed class AttackSweepTests
{
    /// <summary>
    /// Left out of the enemies' cases. An attack listed neither here nor in EnemyOnly is tested for
    /// both sides.
    /// </summary>
    private static readonly AttackEnum[] HeroOnly = [SignatureMove, Lightning, ScarStrike, Thorns];

    /// <summary>
    /// Left out of the hero's cases, and also of what the copycat may hold.
    /// </summary>
    private static readonly AttackEnum[] EnemyOnly =
    [
        Shield, ShieldAllied, Summon, Barricade, Volley, CopycatMirror, Maku, BossSwap, TaintedTriad,
        CorruptedBarrage, CorruptedExplosion, CorruptedPulse, CorruptedWaveL2R, CorruptedWaveR2L,
    ];

    // What the copycat leaves in the hand.
    private static readonly AttackEnum[] NeverCopied =
        [AttackEnum.Trap, TurnAround, Dash, SignatureMove, ScarStrike, Lightning, Thorns];

    /// <summary>
    /// Six cells each, as many as Arena builds. The hero stands at either end or inside, among
    /// enemies that a blow of 1 kills and others that survive it.
    /// </summary>
    private static readonly string[] HeroRows = ["H . 1 9 . .", ". 9 . 1 . H", "9 1 H 1 2 9", ". 9 H . # ."];
    private static readonly string[] EnemyRows = ["E . . H 1 .", ". 1 . . H E", "9 1 E H 1 9", "H 1 . E 9 ."];

    /// <summary>
    /// Relies on the numeric order of the enum: only kinds below DaisukeBoss serve as holders.
    /// </summary>
    private static readonly EnemyEnum[] Holders =
        [.. Enum.GetValues<EnemyEnum>().Where(kind => kind is < EnemyEnum.DaisukeBoss and not EnemyEnum.Thorns)];

    public static TheoryData<AttackEnum> HeroAttacks => [.. Enum.GetValues<AttackEnum>().Except(EnemyOnly)];

    public static TheoryData<AttackEnum> EnemyAttacks => [.. Enum.GetValues<AttackEnum>().Except(HeroOnly)];

    /// <summary>The kinds that play tiles; the copycat holds whatever it may copy from the hero's hand.</summary>
    public static TheoryData<EnemyEnum> OwnTiles => [.. Enum.GetValues<EnemyEnum>().Where(kind => Holds(kind).Length > 0)];

    [Theory]
    [MemberData(nameof(HeroAttacks))]
    public void TheHeroPlaysItWithEveryEffectItTakes(AttackEnum attack)
    {
        using Fight fight = Arena();
        foreach (AttackEffectEnum effect in EffectsOf(attack))
        {
            foreach (string row in HeroRows)
            {
                Clear(fight).Lay(row).Deck().With(attack, effect).Queue(attack);
                // Makes sure that the tile was really accepted, and that nothing is left over from
                // the row before. Otherwise an attack that was never queued would pass as played
                // without fault.
                Assert.Equal(1, fight.Player.AttackQueue.NTiles);

                AssertInOrder(fight.Attack(), $"{effect} on {row}");
                Assert.Equal(0, fight.Player.AttackQueue.NTiles);
            }
        }
    }

    [Theory]
    [MemberData(nameof(EnemyAttacks))]
    public void AnEnemyPlaysItOnceOrTwice(AttackEnum attack)
    {
        using Fight fight = Arena();
        // Starting from the attack's own number spreads the attacks over the kinds without trying
        // every pair. Attack 5 is held by holders 5 to 8 on the four rows, then by 9 to 12 if it
        // may strike twice, wrapping round at the end of the list.
        int nextHolder = (int)attack;
        // None is always among the effects, while DoubleStrike stays only if the attack is
        // compatible with it.
        foreach (AttackEffectEnum effect in EffectsOf(attack).Intersect([AttackEffectEnum.None, AttackEffectEnum.DoubleStrike]))
        {
            foreach (string row in EnemyRows)
            {
                EnemyEnum holder = Holders[nextHolder++ % Holders.Length];
                Armed(fight, row, holder, attack, effect);
                AssertInOrder(fight.Wait(), $"{holder} with {effect} on {row}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(OwnTiles))]
    public void EachKindPlaysEachTileItMayHoldAtTheEndsAndInACrowd(EnemyEnum holder)
    {
        using Fight fight = Arena();
        EliteTypeEnum[] elites =
            EnemyCatalog.Create(holder).CanBeElite ? [EliteTypeEnum.None, EliteTypeEnum.DoubleStrike] : [EliteTypeEnum.None];
        foreach (AttackEnum attack in Holds(holder))
        {
            foreach (EliteTypeEnum elite in elites)
            {
                // A double-striking elite's tiles strike twice wherever they may.
                bool twice = elite == EliteTypeEnum.DoubleStrike && EffectsOf(attack).Contains(AttackEffectEnum.DoubleStrike);
                AttackEffectEnum effect = twice ? AttackEffectEnum.DoubleStrike : AttackEffectEnum.None;
                foreach (string row in EnemyRows)
                {
                    // Each cell takes two characters, its sign and a blank, so half the index in
                    // the text is the cell: the E in ". 1 . . H E" is at 10, thus in cell 5.
                    int at = row.IndexOf('E') / 2;
                    Clear(fight).Lay(row).Enemy(holder, at, elite: elite).Arm(at, attack, effect);
                    AssertInOrder(fight.Wait(), $"{elite} {holder} with {attack} on {row}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(EnemyAttacks))]
    public void AnEnemyMayDieOrFreezeAtAnyMomentOfIt(AttackEnum attack)
    {
        using Fight fight = Arena();
        foreach (bool dies in new[] { true, false })
        {
            // Seconds after the enemy's tile has begun. At 0 it is struck down or frozen before
            // the attack has had any time to run.
            foreach (float moment in new[] { 0, 0.07f, 0.15f, 0.3f, 0.45f, 0.7f })
            {
                Enemy enemy = Armed(fight, "9 E . . H .", EnemyEnum.Kabukai, attack, AttackEffectEnum.None);
                // The command goes straight to the manager, so the test has control again in the
                // middle of the turn; Settle lets the rest of it run out.
                CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.Wait);
                fight.Game.RunUntil(() => enemy.TileInProgress != null);
                fight.Game.RunFor(moment);
                if (dies)
                {
                    enemy.CommitSeppuku();
                }
                else
                {
                    enemy.ApplyIceStatus(GameParams.iceEffectTurnsDuration);
                }

                AssertInOrder(fight.Settle(), $"{(dies ? "dead" : "frozen")} after {moment} s");
                // Asked of the dead enemy as well: an attack cut short must not leave the body
                // between two cells.
                AssertRestsOnACell(fight, enemy);
            }
        }
    }

    [Theory]
    [InlineData(Charge, "H . . W .")]
    [InlineData(ShadowDash, "H . W . .")]
    [InlineData(SmokeBomb, "H W . . .")]
    [InlineData(Tanegashima, "9 H W 9 .")]
    [InlineData(MeteorHammer, "9 H W . .")]
    [InlineData(GrapplingHook, ". H W . .")]
    [InlineData(Hookblade, "H W 1 . .")]
    [InlineData(Kunai, "H W 9 . .")]
    public void AHeroKilledByItsOwnAttackDiesOnceAndOnACell(AttackEnum attack, string row)
    {
        int at = row.IndexOf('W') / 2;
        using Fight fight = Rows.Board(row).Deck(attack).Queue(attack).Enemy(EnemyEnum.Warden, at);
        // Set before the hero's turn is played, so the warden does not count as newly arrived.
        fight.EnemyAt(at).FirstTurn = false;
        // With a single point of health, any wound kills.
        fight.Player.SetMaxHealth(1);
        int deaths = 0;
        EventsManager.Instance.GameOver.AddListener(_ => deaths++);

        // The extra second gives a second death, or a movement still under way, time to show
        // before the checks.
        fight.Attack().Game.RunFor(1);

        Assert.Equal(1, deaths);
        AssertInOrder(fight, row);
        AssertRestsOnACell(fight, fight.Player);
    }

    [Theory]
    [InlineData(DragonPunch, ". 9 H E .")]
    [InlineData(TwinTessen, "9 H E . .")]
    [InlineData(KiPush, "9 H . E .")]
    [InlineData(Tanegashima, ". 9 H E 9")]
    [InlineData(GrapplingHook, "H . . E .")]
    [InlineData(BlazingSuisei, ". H 1 E .")]
    public void AHeroStruckDownAndThrownDiesOnceAndComesToRestOnACell(AttackEnum attack, string row)
    {
        using Fight fight = Arena();
        Armed(fight, row, EnemyEnum.Kabukai, attack, AttackEffectEnum.None);
        // Must come after Armed, whose Clear heals the hero fully, and it overrides the additional
        // health that Arena gave.
        fight.Player.SetMaxHealth(1);
        int deaths = 0;
        EventsManager.Instance.GameOver.AddListener(_ => deaths++);

        fight.Wait().Game.RunFor(1);

        // Compared as a pair, so a failure shows both the number of deaths and whether the hero
        // lives.
        Assert.Equal((1, false), (deaths, fight.Player.IsAlive));
        AssertInOrder(fight, row);
        AssertRestsOnACell(fight, fight.Player);
    }

    [Fact]
    public void EveryAttackHasItsClassAndItsTexts()
    {
        using Fight fight = Arena();
        foreach (AttackEnum kind in Enum.GetValues<AttackEnum>())
        {
            Attack attack = AttackCatalog.Create(kind)!;
            // Catches a catalogue entry that creates the class of another kind.
            Assert.Equal(kind, attack.AttackEnum);
            Assert.DoesNotContain("_", attack.Name + attack.Description);
        }

        Assert.Empty(fight.Game.Warnings);
    }

    /// <summary>
    /// The tiles each kind is tested with. Kinds that fall through to the empty array are dropped
    /// by OwnTiles. Kabukai gets its own mirror plus everything that is neither for enemies only
    /// nor left out by the copycat; the mirror has to be named, because EnemyOnly contains it.
    /// </summary>
    private static AttackEnum[] Holds(EnemyEnum kind) => kind switch
    {
        EnemyEnum.Archer => [Arrow],
        EnemyEnum.Ashigaru or EnemyEnum.Guardian or EnemyEnum.Strider => [Katana],
        EnemyEnum.Charger or EnemyEnum.BlightCharger => [Charge],
        EnemyEnum.CorruptedProgeny => [CorruptedExplosion],
        EnemyEnum.Grappler => [GrapplingHook, Katana],
        EnemyEnum.ShadowDasher => [Charge, Katana],
        EnemyEnum.Shinobi => [Shuriken, SmokeBomb],
        EnemyEnum.Sniper => [Volley],
        EnemyEnum.TwinTachi => [Swirl],
        EnemyEnum.YariMaster => [Spear],
        EnemyEnum.Kabukai => [CopycatMirror, .. Enum.GetValues<AttackEnum>().Except([.. EnemyOnly, .. NeverCopied])],
        EnemyEnum.Shielder => [Shield, ShieldAllied],
        EnemyEnum.Summoner => [Summon],
        EnemyEnum.DravokSummoner => [Summon, ShieldAllied],
        EnemyEnum.Swapper => [BossSwap],
        EnemyEnum.Warden => [Summon, Curse],
        _ => [],
    };

    /// <summary>
    /// None comes first, so every attack is also played plain, even one that takes no effect at
    /// all.
    /// </summary>
    private static IEnumerable<AttackEffectEnum> EffectsOf(AttackEnum attack) =>
        AttackCatalog.Create(attack)!.CompatibleEffects.Prepend(AttackEffectEnum.None);

    /// <summary>
    /// The health keeps the hero alive through many rows and the coins pay for attacks that cost
    /// one, such as Mon. At 30 frames a second there are fewer steps to compute.
    /// </summary>
    private static Fight Arena()
    {
        Fight fight = Fight.On(cells: 6, fps: 30);
        fight.Player.AddToMaxHealth(20);
        Globals.Coins = 99;
        return fight;
    }

    /// <summary>
    /// Brings a used fight back to an empty room. Killing the enemies is not enough: a pending end
    /// of turn is stopped, then bodies and traps are destroyed, or they would meddle with the next
    /// row. The hero's wounds are healed, but a changed maximum of health stays as it is.
    /// </summary>
    private static Fight Clear(Fight fight)
    {
        CombatManager.Instance.KillEnemies();
        CombatManager.Instance.InterruptEndOfTurnTask();
        fight.Room.Node.FindAll<Enemy>().ForEach(body => body.Node.Destroy());
        fight.Room.Node.FindAll<Trap>().ForEach(trap => trap.Node.Destroy());
        fight.Player.FullHeal();
        return fight;
    }

    /// <summary>
    /// Returns the enemy so that a test can follow it by reference, even after it has moved or
    /// died.
    /// </summary>
    private static Enemy Armed(Fight fight, string row, EnemyEnum holder, AttackEnum attack, AttackEffectEnum effect)
    {
        int at = row.IndexOf('E') / 2;
        return Clear(fight).Lay(row).Enemy(holder, at).Arm(at, attack, effect).EnemyAt(at);
    }

    private static void AssertInOrder(Fight fight, string context)
    {
        IEnumerable<string> faults =
        [
            .. BoardCheck.Faults(),
            .. Stage.FindAll<TetheredWeaponEffect>().Select(_ => "a rope is left"),
            .. Stage.FindAll<AgentGraphics>().Where(figure => figure.TrailRenderer.Emitting).Select(_ => "a trail is left"),
        ];
        Assert.Empty(faults.Select(fault => $"{context}: {fault}"));
        // A shield on its way to an ally is no fault, but it gets up to a second to finish, so
        // that it does not run on into the next row.
        fight.Game.RunUntil(() => Stage.FindAll<ShieldAlliedEffect>().Count == 0, limitSeconds: 1);
    }

    /// <summary>
    /// Compares positions instead of asking the cells whom they hold, so it serves for the dead
    /// too. The tolerance allows for rounding in the movement.
    /// </summary>
    private static void AssertRestsOnACell(Fight fight, Agent agent) =>
        Assert.Contains(fight.Cells, cell => MathF.Abs(cell.Position.X - agent.Position.X) < 0.01f);
}
