using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Everything that decides a run: the same settings play the same run again.</summary>
public sealed record RunSettings
{
    public int Seed { get; init; } = 1;

    public HeroEnum? Hero { get; init; }

    public int Day { get; init; } = 1;

    public PlayerKind Player { get; init; }

    public DeviceKind Device { get; init; }

    public bool Unlocked { get; init; }

    public bool Invulnerable { get; init; }

    /// <summary>In turns; 0 for never.</summary>
    public int ResumeEvery { get; init; }

    public int Fps { get; init; } = 60;

    public HeroEnum ChosenHero => Hero ?? (Unlocked ? Heroes[Seed % Heroes.Length] : HeroEnum.Wanderer);

    /// <summary>The same, as options of the command line.</summary>
    public string[] Arguments =>
    [
        $"--seed={Seed}", $"--day={Day}", $"--player={Player}", $"--device={Device}", $"--unlocked={Unlocked}",
        $"--invulnerable={Invulnerable}", $"--resume-every={ResumeEvery}", $"--fps={Fps}",
        .. Hero == null ? [] : new[] { $"--hero={Hero}" },
    ];

    private static HeroEnum[] Heroes => Enum.GetValues<HeroEnum>();
}
