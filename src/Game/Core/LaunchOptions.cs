using System.Globalization;

namespace SevenDawns.Game.Core;

/// <summary>What is decided before the game boots.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where saves and settings go; null for the system's usual place.</summary>
    public string? DataDir { get; init; }

    public Globals.Platform Platform { get; init; }

    public bool Developer { get; init; }

    /// <summary>Settings of the sign-in front end; null to play without it.</summary>
    public DemoAppConfig? Service { get; init; }

    /// <summary>The link through which the game was opened; empty when it was not.</summary>
    public string Link { get; init; } = "";

    /// <summary>The window's size at start, in place of the resolution of the settings, such as 720 by 1280 for a phone
    /// held upright; null to follow the settings.</summary>
    public Vector2? WindowSize { get; init; }

    /// <summary>Makes every draw repeatable; null for fresh chance.</summary>
    public int? Seed { get; init; }

    /// <summary>The language tag that the game follows until the player chooses a language.</summary>
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;
}
