/*
 * Takes a case name through Do, which harms the folder or run file at once and hands back the
 * action that undoes it. The test plays one turn before the harm, one during it and one after the
 * undo, waiting for the notice that belongs to each stage. A restart then reads the run from disk,
 * so the last count shows what was really saved.
 */
using SevenDawns.Game.Tests.Run;

namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// What is done to the data folder or a save file from outside while the game plays: each is told as a failed save, the
/// game plays on, and once it is undone the next turn is saved and nothing of the run is lost.
/// </summary>
public sealed class FolderTroubleTests : RunTest
{
    private static string Notice => Stage.FindAll<SaveNotice>().Single().Shown;

    public static TheoryData<string> Cases =>
    [
        "run file replaced by a folder",
        "run file replaced by a pipe",
        "run file made immutable",
        "folder made immutable",
        "folder replaced by a plain file",
    ];

    [UnixTheory("files that nobody may change, and folders swapped for files", AsRoot = true, Needs = "chattr")]
    [MemberData(nameof(Cases))]
    public void TroubleDoneFromOutsideIsToldAndOnceUndoneNoTurnIsLost(string how)
    {
        StartInTheGrove();
        PlayTurn();
        int turns = Saves.runSaveData.runStats.turns;
        // Waits for pending writes, so that the first turn is on disk before its file is deleted,
        // moved or locked.
        DataFolder.Flush();

        Action undo = Do(how);
        try
        {
            PlayTurn();
            Game.RunUntil(() => Notice == MenuKit.MenuString("SaveFailed"), awaited: "the failure told");
        }
        finally
        {
            // Runs even when the notice never comes, since an immutable file left behind would
            // also resist the clearing of the folder.
            undo();
        }

        PlayTurn();
        Game.RunUntil(() => Notice == MenuKit.MenuString("SaveWorksAgain"), awaited: "the recovery told");
        Game.Restart();
        // The two are the turn played during the trouble and the one after it: with 1 turn before,
        // 3 are expected.
        Assert.Equal(turns + 2, Saves.runSaveData.runStats.turns);
    }

    private Action Do(string how)
    {
        string folder = Game.DataDir;
        switch (how)
        {
            case "run file replaced by a folder":
                File.Delete(RunFile);
                Directory.CreateDirectory(RunFile);
                // Not recursive, so it succeeds only if the game has put nothing into the folder
                // standing in for its file.
                return () => Directory.Delete(RunFile);
            case "run file replaced by a pipe":
                File.Delete(RunFile);
                Shell.Run("mkfifo", RunFile);
                return () => File.Delete(RunFile);
            case "run file made immutable":
                Shell.Run("chattr", "+i", RunFile);
                return () => Shell.Run("chattr", "-i", RunFile);
            case "folder made immutable":
                Shell.Run("chattr", "+i", folder);
                return () => Shell.Run("chattr", "-i", folder);
            case "folder replaced by a plain file":
                Directory.Move(folder, folder + ".aside");
                File.WriteAllText(folder, "not a folder");
                return () =>
                {
                    // The plain file must go first, because the folder cannot move back to a name
                    // that is taken.
                    File.Delete(folder);
                    Directory.Move(folder + ".aside", folder);
                };
            default:
                throw new ArgumentException(how);
        }
    }
}
