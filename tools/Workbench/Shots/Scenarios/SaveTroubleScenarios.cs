using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>What the player is told when saves fail or cannot be read.</summary>
public sealed class SaveTroubleScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("save-failed", shoot => FailingFight(shoot)),
        new("save-failed-lasting", shoot =>
        {
            Fight fight = FailingFight(shoot);
            shoot.Game.RunFor(9);
            Save(fight);
            shoot.Game.ForgetWarnings("Failed to write to");
        }),
        new("save-failed-over", shoot =>
        {
            Fight fight = FailingFight(shoot);
            Directory.Delete(Draft(shoot.Game));
            Save(fight);
            shoot.Game.RunUntil(() => !SaveHealth.Failing && Notice != "");
        }),
        new("folder-made-again", shoot =>
        {
            var fight = new Fight(shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand());
            Directory.Delete(shoot.Game.DataDir, recursive: true);
            Save(fight);
            shoot.Game.RunUntil(() => Notice != "");
            shoot.Game.RunFor(0.3f);
            shoot.Game.ForgetWarnings("The data folder was gone");
        }),
        new("title-unreadable-preferences", shoot =>
        {
            File.WriteAllText(shoot.Game.PathOf(Preferences.FileName), "not JSON!");
            shoot.Game.Start().RunFor(3.6f);
            shoot.Game.ForgetWarnings($"{Preferences.FileName} cannot be used");
        }),
        new("title-unreadable", shoot =>
        {
            File.WriteAllText(shoot.Game.PathOf(SaveDataManager.SaveDataFileName), "not Base64!");
            Directory.CreateDirectory(shoot.Game.PathOf(SaveDataManager.RunSaveDataFileName));
            shoot.Game.Start().RunFor(3.6f);
            shoot.Game.ForgetWarnings($"{SaveDataManager.SaveDataFileName} cannot be used");
            shoot.Game.ForgetWarnings($"{SaveDataManager.RunSaveDataFileName} cannot be used");
            shoot.Game.ForgetWarnings("Failed to read from");
        }),
        new("folder-in-use", shoot =>
        {
            // What another copy of the game holds: no process, this one included, may open it a second time.
            using var otherCopy = new FileStream(
                shoot.Game.PathOf(FolderLock.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            shoot.Game.Start().RunFor(0.5f);
            shoot.Game.ForgetWarnings("The game is already running with the data folder");
        }),
        new("folder-unguarded", shoot =>
        {
            // Below a file no folder can be made, so neither it nor a lock in it can be had.
            File.WriteAllText(shoot.Game.PathOf("a file"), "");
            shoot.Game.Options = shoot.Game.Options with { DataDir = Path.Combine(shoot.Game.DataDir, "a file", "data") };
            shoot.Game.Start().RunFor(3.6f);
            shoot.Game.ForgetWarnings("The data folder");
            shoot.Game.ForgetWarnings("Failed to");
        }),
        new("folder-unreadable", shoot =>
        {
            // What a name in bytes that are not UTF-8 becomes on its way in.
            shoot.Game.Options = shoot.Game.Options with { DataDir = Path.Combine(shoot.Game.DataDir, "home-\uFFFDt\uFFFD") };
            shoot.Game.Start().RunFor(0.5f);
            shoot.Game.ForgetWarnings("The name of the data folder");
        }),
    ];

    private static string Notice => Stage.FindAll<SaveNotice>()[0].Shown;

    /// <summary>A folder where every write of the run begins, which fails each save as a full disk would.</summary>
    private static string Draft(HeadlessGame game) => game.PathOf(SaveDataManager.RunSaveDataFileName + ".tmp");

    /// <summary>
    /// Plays a turn, after which the run is saved; where it is saved at rooms only, as on the console, the save that a room
    /// change makes follows the turn.
    /// </summary>
    private static void Save(Fight fight)
    {
        fight.Wait();
        if (!Globals.SaveRunProgressEveryTurn)
        {
            EventsManager.Instance.SaveRunProgress.Invoke();
        }
    }

    private static Fight FailingFight(Shoot shoot)
    {
        var fight = new Fight(shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand());
        Directory.CreateDirectory(Draft(shoot.Game));
        Save(fight);
        shoot.Game.RunUntil(() => Notice != "");
        shoot.Game.RunFor(0.3f);
        shoot.Game.ForgetWarnings("Failed to write to");
        return fight;
    }
}
