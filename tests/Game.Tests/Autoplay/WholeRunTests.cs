/*
 * Plays whole runs without a person and compares their results. A run is described by its
 * settings, and its result is compared as JSON, so any recorded difference in play shows. Where
 * frame rates differ, GameSeconds is evened out first, because it may vary with the rate while the
 * play may not.
 */
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Game.Tests.Autoplay;

public sealed class WholeRunTests
{
    private static readonly RunSettings Quick = new() { Fps = 30 };

    [Theory]
    [InlineData(DeviceKind.Keyboard, HeroEnum.Wanderer, 1)]
    [InlineData(DeviceKind.Mouse, HeroEnum.Ronin, 1)]
    [InlineData(DeviceKind.Touch, HeroEnum.Shadow, 1)]
    [InlineData(DeviceKind.Gamepad, HeroEnum.ChainMaster, 7)]
    public void ARunCanBeWonOnOneDeviceAcrossSeveralSittings(DeviceKind device, HeroEnum hero, int day)
    {
        RunResult run = Playthrough.Play(
            Quick with { Device = device, Hero = hero, Day = day, Unlocked = true, Invulnerable = true, ResumeEvery = 150 });

        Assert.Empty(run.Errors);
        Assert.Equal(Outcome.Win, run.Outcome);
        // Without this check the test would pass even if the run had never been saved and taken up
        // again.
        Assert.True(run.Resumes > 0);
    }

    [Fact]
    public void ASeedPlaysTheSameRunToTheSameDeath()
    {
        RunSettings settings = Quick with { Player = PlayerKind.Random, Seed = 5 };

        RunResult run = Playthrough.Play(settings);

        Assert.Equal(Outcome.Death, run.Outcome);
        Assert.Equal(run.ToJson(), Playthrough.Play(settings).ToJson());
        // The run with seed 6 is relabelled as 5, so the difference must come from the play itself
        // and not from the recorded seed.
        Assert.NotEqual(run.ToJson(), (Playthrough.Play(settings with { Seed = 6 }) with { Seed = 5 }).ToJson());
    }

    [Fact]
    public void SparksAndCloudsDrawNoChanceFromTheRules()
    {
        // Looks are drawn frame by frame, so a rule that drew from their generator would play otherwise at another rate.
        RunSettings settings = Quick with { Player = PlayerKind.Random, Seed = 5 };

        RunResult run = Playthrough.Play(settings);
        RunResult slower = Playthrough.Play(settings with { Fps = 17 });

        Assert.Equal(run.ToJson(), (slower with { GameSeconds = run.GameSeconds }).ToJson());
    }

    [Theory]
    [InlineData(HeroEnum.Wanderer, PlayerKind.Random, 11, Outcome.Death)]
    [InlineData(HeroEnum.Ronin, PlayerKind.Random, 11, Outcome.Death)]
    [InlineData(HeroEnum.Shadow, PlayerKind.Random, 11, Outcome.Death)]
    [InlineData(HeroEnum.Jujitsuka, PlayerKind.Random, 11, Outcome.Death)]
    [InlineData(HeroEnum.ChainMaster, PlayerKind.Random, 11, Outcome.Death)]
    // Dashes across coins and a shop where the free potion and a bought one come down together for the last slot.
    [InlineData(HeroEnum.ChainMaster, PlayerKind.Careful, 14, Outcome.Win)]
    public void TheSameInputEndsTheSameRunAtAnyFrameRate(HeroEnum hero, PlayerKind player, int seed, Outcome outcome)
    {
        RunSettings settings = Quick with { Player = player, Hero = hero, Unlocked = true, Seed = seed };

        // GameSeconds is set to 0 in all three results, which leaves only what must agree at 30,
        // 60 and 144 frames a second.
        RunResult[] runs = [.. new[] { 30, 60, 144 }.Select(fps => Playthrough.Play(settings with { Fps = fps }) with { GameSeconds = 0 })];

        // Guards against an empty agreement: a run without hits, or of ten turns or fewer, would
        // prove little about the frame rate.
        Assert.Equal((outcome, true), (runs[0].Outcome, runs[0].Hits > 0 && runs[0].Turns > 10));
        Assert.All(runs, run => Assert.Equal(runs[0].ToJson(), run.ToJson()));
    }
}
