namespace SevenDawns.Workbench.Shots;

/// <summary>A way to something worth seeing. Unless it takes pictures itself, one is taken where it ends.</summary>
/// <param name="Name">The name of its picture, such as "shop-skills".</param>
/// <param name="Play">Starts the shoot's game, after giving it any saves it needs, and plays it.</param>
/// <param name="ExistsOn">Whether the edition has it at all, for screens such as the keyboard's page. All have it by default.</param>
public sealed record Scenario(string Name, Action<Shoot> Play, Func<Globals.Platform, bool>? ExistsOn = null)
{
    /// <summary>The edition it is always played on, such as a phone's for a finger's taps, whatever the shots start with.</summary>
    public Globals.Platform? Platform { get; init; }

    /// <summary>Only film strips, which are for judging motion by eye: the crowding check has nothing to say of them.</summary>
    public bool OnlyFilms { get; init; }
}
