using SevenDawns.Workbench.Trials;

namespace SevenDawns.Game.Tests.Autoplay;

/// <summary>A taste of the long trials. They print what they find.</summary>
public sealed class TrialTests
{
    [Fact]
    public void RandomInputLeavesAWayOn() =>
        Assert.Equal(0, new MonkeyCommand(minutesToASitting: 1).Run(firstSeed: 2, sittings: 2));

    [Fact]
    public void DamagedSavesCanBePlayedOn() => Assert.Equal(0, new DamageCommand(smallVolume: null).Run(firstSeed: 1, saves: 5));
}
