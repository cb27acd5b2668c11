/*
 * Takes one run of the headless game to its game-over screen and returns what was learnt on the
 * way. An inner loop waits for a screen, notes the state of the run, and then either lets the
 * resume check quit to the title or plays the screen. The notes live in an immutable result that
 * is replaced at each stop; the values of the stop before serve to detect a new room and new hits.
 * Errors inside the run become part of the result instead of reaching the caller.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using SevenDawns.Workbench.Autoplay.Screens;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>One run: waits for a screen that wants something, lets it be played, and keeps watch.</summary>
public sealed class Playthrough
{
    // Either player clears any room in a fraction of this.
    private const int MostStepsInARoom = 5000;

    // A boss that heals faster than a poor deck hurts it would keep an invulnerable hero for ever.
    private const int StepsOfInvulnerability = 2500;

    private readonly RunSettings settings;
    private readonly HeadlessGame game;
    private readonly ResumeCheck resumeCheck;
    private readonly Autopilot pilot;
    /// <summary>
    /// Locations in the order visited; a location appears again only if another came between.
    /// </summary>
    private readonly List<string> route = [];
    private readonly Dictionary<string, int> hitsByRoom = [];
    private RunResult result;
    /// <summary>
    /// Counts passes of the main loop since the room last changed, not turns of the fight.
    /// </summary>
    private int stepsInRoom;

    private Playthrough(RunSettings settings, HeadlessGame game)
    {
        (this.settings, this.game) = (settings, game);
        // The outcome stays Broken until the notes see the end of the fight or an error sets
        // another.
        result = new RunResult(settings.Seed, settings.ChosenHero, settings.Day, Outcome.Broken);
        resumeCheck = new ResumeCheck(game, settings.ResumeEvery);
        Driver driver = Driver.For(settings.Device, game);
        // The player and the autopilot draw from this one source, so an extra draw in either
        // changes the later choices of both.
        Random chance = Choosing.For(settings.Seed);
        IPlayer player = settings.Player == PlayerKind.Careful ? new CarefulPlayer(chance) : new RandomPlayer(chance);
        pilot = new Autopilot(driver, player, settings.ChosenHero, chance);
    }

    /// <summary>
    /// Owns the game and disposes of it only after the result is built, because the result reads
    /// the game's seconds and errors.
    /// </summary>
    public static RunResult Play(RunSettings settings)
    {
        using HeadlessGame game = StartingSave.Prepare(settings);
        return new Playthrough(settings, game).Play(launch: true);
    }

    /// <summary>The next run of a game that is running already, up to the way out of its game-over screen.</summary>
    public static RunResult PlayOn(HeadlessGame game, RunSettings settings) =>
        new Playthrough(settings, game).Play(launch: false);

    private RunResult Play(bool launch)
    {
        List<string> faults = [];
        // The launch is inside the try, so a game that fails to start still yields a result.
        // Errors from preparing the save or from the constructor do reach the caller.
        try
        {
            if (launch)
            {
                game.Start();
            }

            PlayToTheEnd();
        }
        catch (Exception error)
        {
            // A timeout is reported by its message alone, other errors with their stack trace.
            // Either replaces a win or death already noted, as when the game-over screen never
            // closes.
            bool hang = error is TimeoutException;
            result = result with { Outcome = hang ? Outcome.Hang : Outcome.Broken };
            faults.Add(hang ? error.Message : error.ToString());
        }

        return result with
        {
            Route = route,
            HitsByRoom = hitsByRoom,
            Resumes = resumeCheck.Count,
            GameSeconds = (int)game.Seconds,
            Errors = [.. game.Errors.Concat(faults).Distinct()],
        };
    }

    private void PlayToTheEnd()
    {
        IScreen? screen = null;
        while (screen is not AtGameOver)
        {
            screen = pilot.AwaitScreen();
            // The notes read the hero, the map and the room, so they are taken only on screens
            // that belong to a run.
            if (screen is not (AtTitle or InCamp))
            {
                TakeNotes();
            }

            // When the check interrupts, the game is back at the title and the screen found above
            // is gone, so it must not be played. The check needs the turn count that the notes
            // have just updated.
            if (screen is AtTitle or InCamp or AtGameOver || !resumeCheck.Interrupts(result.Turns))
            {
                screen.Play();
            }

            // This can only switch invulnerability off. Reaching a new room resets the steps but
            // does not bring it back.
            Globals.DeveloperUtils._invulnerable &= stepsInRoom < StepsOfInvulnerability;
            if (++stepsInRoom > MostStepsInARoom)
            {
                // The type matters: Play reports a TimeoutException as a hang.
                throw new TimeoutException($"{screen.GetType().Name} does not come to an end.");
            }
        }
    }

    private void TakeNotes()
    {
        Hero hero = Globals.Hero;
        string stop = MapManager.Instance.Map.CurrentMapLocation.ID;
        string where = $"{stop}/{CombatSceneManager.Instance.Room.IndexInLocation}";
        if (route.LastOrDefault() != stop)
        {
            route.Add(stop);
        }

        // Compares with the previous stop, so it has to come before the result is replaced below.
        if (where != result.Where)
        {
            stepsInRoom = 0;
            CheckWhoPlays();
        }

        RunStats stats = MetricsManager.Instance.runMetrics.runStats;
        if (stats.hits > result.Hits)
        {
            // New hits fell since the last notes, so they are booked to the room of that stop. If
            // the total goes from 3 to 5 by the time the next room is entered, the room just left
            // gets 2.
            hitsByRoom[result.Where] = hitsByRoom.GetValueOrDefault(result.Where) + stats.hits - result.Hits;
        }

        result = result with
        {
            Where = where,
            Turns = stats.turns,
            Hits = stats.hits,
            Coins = Globals.Coins,
            Drinks = stats.nConsumablesUsed,
        };
        // The scene reports the hero as not alive after a victory too; the hero's own state tells
        // a win from a death. Deck and skills are recorded only here, as they stood at the end.
        if (!CombatSceneManager.Instance.HeroIsAlive)
        {
            result = result with
            {
                Outcome = hero.IsAlive ? Outcome.Win : Outcome.Death,
                Killer = hero.IsAlive ? null : hero.LastAttacker?.TechnicalName,
                Deck = [.. TilesManager.Instance.Deck.Select(tile => tile.Attack.TechNameAndStats)],
                Skills = [.. Enum.GetValues<SkillEnum>().Where(SkillsManager.Instance.HasSkill)],
            };
        }
    }

    /// <summary>
    /// Runs once for each change of room. It logs a mismatch and lets the run go on.
    /// </summary>
    private void CheckWhoPlays()
    {
        if (Globals.Hero.HeroEnum != settings.ChosenHero || Globals.Day != settings.Day)
        {
            Log.Error($"The run is played by {Globals.Hero.HeroEnum} on day {Globals.Day}.");
        }

        // A driver that slipped to another device would switch the scheme, and the run would prove nothing of its own.
        Options.ControlScheme scheme = Globals.Options.controlScheme;
        // The gamepad has no fixed scheme here; the expected one is read from the options.
        bool ownScheme = settings.Device switch
        {
            DeviceKind.Keyboard => scheme == Options.ControlScheme.KeyboardOnly,
            DeviceKind.Gamepad => scheme == Globals.Options.gamepadScheme,
            _ => scheme == Options.ControlScheme.KeyboardAndMouse,
        };
        if (!ownScheme)
        {
            Log.Error($"A run on the {settings.Device} is played under the scheme {scheme}.");
        }
    }
}
