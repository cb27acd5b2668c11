/*
 * Plays a fixed, crowded fight without a window on screen and times it. Measure sets up the game,
 * then takes frame times, idle garbage, saves and drawing in that order, all from the same running
 * fight. PlayTurns refills the row, gives one command and steps frames until the turn ends.
 * Nothing here is drawn at random, which matters because BenchCommand compares repeated passes
 * frame by frame.
 */
using SevenDawns.Desktop.Drawing;
using SevenDawns.Workbench.Playing;
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Workbench.Bench;

/// <summary>A late hero in the castle on the last day, on a row kept full of elites, with the sound being mixed.</summary>
public sealed class BusiestFight
{
    private const int Turns = 60;
    private const int Repeats = 30;
    private const int Fps = 60;

    private static readonly EnemyEnum[] Kinds = [EnemyEnum.Ashigaru, EnemyEnum.Archer, EnemyEnum.YariMaster, EnemyEnum.Guardian];

    private static readonly EliteTypeEnum[] Ranks =
        [EliteTypeEnum.ReactiveShield, EliteTypeEnum.DoubleStrike, EliteTypeEnum.Heavy];

    private readonly Fight fight;
    private readonly DrawList drawList = new();
    /// <summary>
    /// Holds one frame of sound: at 44100 Hz in stereo, 735 samples for each channel, 1470 in all.
    /// It is reused, so mixing needs no new buffer per frame.
    /// </summary>
    private readonly float[] sound = new float[AudioMixer.SampleRate / Fps * AudioMixer.Channels];
    private int recruits;

    private BusiestFight(HeadlessGame game)
    {
        fight = new Fight(game.WithSave().StartAt(LocationEnum.DravokCastle, configure: Equip).AwaitCommand());
        // Switches the developer overlays off, so that they do not take part in the measured
        // frames.
        Stage.FindAll<DevModeInfo>().ForEach(overlay => overlay.Node.Active = false);
    }

    public static FightFigures Measure()
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(1920, 1080)) };
        AudioMixer.Main.HasDevice = true;
        var bench = new BusiestFight(game);
        List<double> frames = bench.PlayTurns();
        // Comes after the turns, so the fight's code has already run by the time garbage is
        // counted.
        double idleBytes = bench.IdleBytesPerFrame();
        using var renderer = new OffscreenRenderer();
        double[] saves = Repeat(() =>
        {
            // The flush is timed along with the save, so the figure covers both.
            EventsManager.Instance.SaveRunProgress.Invoke();
            DataFolder.Flush();
        });
        // Arguments are evaluated from left to right, so Errors is read after the drawing has been
        // timed.
        return new FightFigures(frames, idleBytes, Repeat(renderer.Draw), saves, game.Errors);
    }

    private static void Equip(DeveloperUtils switches)
    {
        switches._invulnerable = switches._customLoadout = switches._customDay = true;
        switches.day = Globals.CurrentlyImplementedMaxDay;
        switches.loadout = new CustomLoadout
        {
            nRewards = 20,
            skills = [.. Enum.GetValues<SkillEnum>().Take(10)],
            consumables = [.. Enum.GetValues<PotionsManager.PotionEnum>().Take(3)],
        };
    }

    private static double[] Repeat(Action work) => [.. Enumerable.Range(0, Repeats).Select(_ => Clocks.Wall(work))];

    /// <summary>
    /// Queues one charged tile per call until three are waiting. With three queued, or none ready,
    /// it attacks; with nothing queued at all, it waits.
    /// </summary>
    private static void Command()
    {
        AttackQueue queue = Globals.Hero.AttackQueue;
        if (queue.NTiles < 3 && TilesManager.Instance.hand.TCC.Tiles.FirstOrDefault(tile => tile.FullyCharged) is { } ready)
        {
            ready.LeftClicked();
        }
        else
        {
            CombatManager.Instance.PlayerInputsCombatAction(queue.NTiles > 0 ? ActionEnum.Attack : ActionEnum.Wait);
        }
    }

    private List<double> PlayTurns()
    {
        List<double> frames = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            FillTheRow();
            Command();
            do
            {
                // Only the frame is timed; the mixing that follows stays outside the figure. The
                // loop runs at least once, so a command that starts no turn still adds a frame.
                frames.Add(Clocks.Processor(Frame));
                AudioMixer.Main.Mix(sound);
            }
            while (CombatManager.Instance.TurnInProgress);
        }

        return frames;
    }

    private void FillTheRow()
    {
        foreach ((int index, _) in fight.Cells.Index().Where(cell => cell.Item.Agent == null))
        {
            // The counter rises before both lookups use it: 1 gives a DoubleStrike Archer, 2 a
            // Heavy YariMaster. With four kinds and three ranks, a pair returns after twelve
            // recruits.
            fight.Enemy(Kinds[++recruits % Kinds.Length], index, elite: Ranks[recruits % Ranks.Length]);
        }
    }

    /// <summary>
    /// Fills the row first, as the last turn may have left gaps. Here the mixing is measured too,
    /// unlike in PlayTurns.
    /// </summary>
    private double IdleBytesPerFrame()
    {
        FillTheRow();
        return IdleGarbage.BytesPerFrame(() =>
        {
            Frame();
            AudioMixer.Main.Mix(sound);
        });
    }

    /// <summary>
    /// Advances the game by a sixtieth of a second and captures what it would draw, so game logic
    /// and draw preparation are measured together.
    /// </summary>
    private void Frame()
    {
        Stage.Step(1f / Fps);
        drawList.Capture();
    }
}
