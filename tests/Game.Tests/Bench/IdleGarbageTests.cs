using SevenDawns.Workbench.Bench;

namespace SevenDawns.Game.Tests.Bench;

/// <summary>Garbage is collected in stalls, and a game that waits for the player has nothing to throw away.</summary>
public sealed class IdleGarbageTests
{
    public static TheoryData<string> Places => [.. IdleGarbage.Places.Select(place => place.Name)];

    [Theory]
    [MemberData(nameof(Places))]
    public void AFrameThatWaitsForThePlayerMakesNoGarbage(string name)
    {
        using HeadlessGame game = IdleGarbage.Places.Single(place => place.Name == name).Visit();

        Assert.Equal(0, IdleGarbage.BytesPerFrame(game));
    }
}
