/*
 * Checks the visual effects: that they draw something, how long they stay, and how they move.
 * Effects are created by name, driven through their own methods and watched while the game steps.
 * The first test runs through the scenario names of the workbench; the others take single effects
 * and measure positions, times or particles. Effects that outlast their scenario must be listed in
 * StayUntilTold, and those that go by themselves must not.
 */
using SevenDawns.Workbench.Shots.Scenarios;

namespace SevenDawns.Game.Tests.Presentation;

public sealed class EffectTests : RigTest
{
    private static readonly string[] StayUntilTold =
    [
        "ShieldEffect", "CurseEffect", "PoisonEffect", "IceEffect", "CellWarningEffect", "SpotlightEffect", "EliteParticleEffect",
        "CorruptedEffect", "CorruptedEnvironmentEffect", "MakuEffect", "ShieldAlliedEffect", "RainOfMirrorsEffect",
    ];

    [Fact]
    public void EveryEffectIsSeenAndOnlyThoseThatStayUntilToldRemain()
    {
        Node agent = new Node().Spawn();
        var list = new DrawList();
        Assert.All(EffectScenarios.Names, name =>
        {
            Node effect = Effects.CreateInGameEffect(name, Vector2.Zero);
            EffectScenarios.Drive(effect, agent);
            Game.RunFor(0.15f);
            // Captured early, since a short effect may be gone by the end of the five seconds.
            list.Capture();
            Game.RunFor(5);
            // This has to be read before the effect is destroyed. The destruction and the step
            // after it clear the stage, so that the next capture does not contain this effect.
            bool remains = effect.Exists();
            effect.Destroy();
            Game.Step();

            Assert.False(list.Quads.IsEmpty);
            Assert.Equal(StayUntilTold.Contains(name), remains);
        });
        Assert.Empty(Game.Warnings);
    }

    /// <summary>
    /// With 0 seconds the effects are told to leave before a single frame has run, so leaving must
    /// not depend on a finished appearance.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void StatusesLeaveWhenToldEvenBeforeTheyHaveAppeared(float seconds)
    {
        var shield = Create<ShieldEffect>("ShieldEffect");
        var ice = Create<IceEffect>("IceEffect");
        var spotlight = Create<SpotlightEffect>("SpotlightEffect");
        var poison = Create<PoisonEffect>("PoisonEffect");
        Game.RunFor(seconds);

        shield.Disappear();
        ice.Defrost();
        spotlight.Disappear();
        poison.EndPoison();
        Game.RunFor(1);

        Assert.Single(Stage.Roots, root => !root.Kept);
    }

    [Fact]
    public void ComboCaptionsStackOnlyOnLivingNeighbours()
    {
        // The calls run from left to right and build on each other. The caption at 1.8 has one
        // neighbour and rises to 0.5, the one at 1 has two and rises to 1, and the one at -1.81 is
        // just out of reach of the first and stays at 0.
        Assert.Equal([0, 0.5f, 1, 0], [HeightOfComboAt(0), HeightOfComboAt(1.8f), HeightOfComboAt(1), HeightOfComboAt(-1.81f)]);
        Game.RunFor(2);
        Assert.Equal(0, HeightOfComboAt(0));

        static float HeightOfComboAt(float x)
        {
            var combo = Create<ComboEffect>("ComboEffect", x);
            combo.Initialize();
            return combo.Position.Y;
        }
    }

    [Fact]
    public void AThrowIsJitteredByWholePixelsAndArrivesOnTime()
    {
        // Sixty throws make it very likely that all five offsets from -2 to 2 turn up; with only a
        // few, the comparison below would fail by chance.
        var kunai = Enumerable.Range(0, 60).Select(_ => Create<ProjectileEffect>("KunaiProjectileEffect")).ToList();

        kunai.ForEach(one => one.Throw(Vector2.Zero, new Vector2(-12, 0), randomDeltaYMagnitudeInPixels: 2));

        Assert.Equal([-2, -1, 0, 1, 2], kunai.Select(one => one.Position.Y / Px(1)).Distinct().Order());
        Assert.Equal(0.5, SecondsUntil(() => !kunai[0].MovingTowardsTargetPosition), tolerance: 0.02);
    }

    /// <summary>
    /// 3 units at speed 6 take 0.5 seconds, and the acceleration adds 0.0625. A negative length
    /// only turns the direction round.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.5)]
    [InlineData(3, 0.5f, 0.5625)]
    [InlineData(-3, 0, 0.5)]
    public void ARopeReachesExactlyItsLength(float length, float accelerationTime, double seconds)
    {
        var rope = Create<TetheredWeaponEffect>("MeteorHammerEffect");

        Routine move = rope.StartRoutine(rope.PerformWeaponMove(0, length, speed: 6, accelerationTime));

        Assert.Equal(seconds, SecondsUntil(() => !move.IsRunning), tolerance: 0.025);
        // Compared without a tolerance: the last step must land on the length and not overshoot
        // it.
        Assert.Equal(length, rope.Node.Require<UniformSpriteSequenceAnimation>().Position.X);
    }

    [Fact]
    public void TheCurtainHidesTheRowHalfwayThroughItsCycle()
    {
        var maku = Create<MakuEffect>("MakuEffect");
        var cloth = maku.Node.Require<SpriteRenderer>();

        maku.CurtainDown("Act two");
        Game.RunFor(MakuEffect.UpDownTime);

        // The cloth's lower edge, its centre less half its height, must have passed below -1.5.
        Assert.True(cloth.Position.Y - cloth.Size!.Value.Y / 2 < -1.5f);
        Assert.Equal(1.5, SecondsUntil(() => !maku.InProgress), tolerance: 0.05);
    }

    [Fact]
    public void ATileSwirlIsDraggedAlongAndSurvivesAPause()
    {
        Node tile = new Node().Spawn();
        var swirl = Create<TileInteractionEffect>("TileInteractionEffect");
        swirl.InitializeOutwards(tile);
        Time.Scale = 0;
        Game.Step(3);

        Time.Scale = 1;
        tile.LocalX = 1;
        Game.Step(5);

        // The swirl trails the tile, which has jumped to 1: after five frames it must have moved,
        // but not beyond the tile.
        Assert.InRange(swirl.Position.X, 0.01f, 1);
    }

    [Fact]
    public void ACorruptedEliteTradesItsAuraForTheCorruptedOne()
    {
        var aura = Create<EliteParticleEffect>("EliteParticleEffect");
        // Collected before Initialize, so the emitters that come with CorruptedEffect are not
        // counted among its own.
        List<ParticleEmitter> own = aura.Node.FindAll<ParticleEmitter>();

        aura.Initialize(EliteTypeEnum.Corrupted);
        Game.RunFor(1);

        Assert.Equal(0, own.Sum(emitter => emitter.Count));
        Assert.Contains(aura.Node.Children, child => child.Name == "CorruptedEffect");
    }
}
