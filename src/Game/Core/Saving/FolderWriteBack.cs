namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// A data folder deleted or moved away while the game plays is made again by the next write, empty but for that one file.
/// Everything else that the game holds is then written back into it, so that the next start finds the profile, the
/// settings, the preferences, the key of a stored sign-in and the run, and the player is told.
/// </summary>
public static class FolderWriteBack
{
    /// <summary>Listens for the folder to be made again. Once is enough; more is harmless.</summary>
    public static void Listen()
    {
        DataFolder.MadeAgain -= WriteBack;
        DataFolder.MadeAgain += WriteBack;
    }

    private static void WriteBack()
    {
        Log.Warning($"The data folder was gone, and has been made again: {DataFolder.Root}. All the game holds is saved anew.");
        if (FolderLock.HoldAgain(DataFolder.Root) == FolderHold.HeldByAnother)
        {
            Log.Warning($"Another copy of the game took the data folder {DataFolder.Root} while it was gone.");
        }

        SaveDataManager.InstanceOrNull?.WriteBack();
        Preferences.Save();
        SaveHealth.FolderMadeAgainUntold = true;
    }
}
