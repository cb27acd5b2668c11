namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// A data folder deleted, moved away or replaced while the game plays is held and made again by the next write, empty but
/// for that one file. Everything else that the game holds is then written back into it: the profile, the settings, the
/// preferences, the key of a stored sign-in and the run, as they stand. A write-back that does not all reach the disk, as on
/// a full one, is owed, and tried again with the next save until it does; only then is the player told that it is saved
/// anew. A folder that another copy of the game holds is not written in, and the player is told that instead.
/// </summary>
/// <param name="saves">Whose files are written back.</param>
public sealed class FolderWriteBack(SaveDataManager saves)
{
    /// <summary>The saves of the current round whose write is still on its way to the disk.</summary>
    private readonly HashSet<string> waiting = [];

    /// <summary>Whether some write of the current round failed, so that the round is owed still.</summary>
    private bool failed;

    /// <summary>Whether the round is still being handed to the disk, so that the outcomes come in are not yet all.</summary>
    private bool queuing;

    private FolderNews? news;

    /// <summary>
    /// The write-back of a manager that has gone, as when the game starts over, until the next one takes what it owes and
    /// what it has to tell: a round found at the start over still comes in to it.
    /// </summary>
    private static (FolderWriteBack WriteBack, string Folder)? leaving;

    /// <summary>The write-back that took over from this one, which hears how this one's last round went.</summary>
    private FolderWriteBack? successor;

    /// <summary>
    /// Raised with each round, the first and each one tried again: whoever keeps a file of its own in the folder writes it
    /// back, naming it to the first action before it is written, and handing whether it reached the disk to the second.
    /// </summary>
    public static event Action<Action<string>, Action<string, bool>>? WritingBack;

    /// <summary>Whether the folder was made again and does not yet hold all that the game holds.</summary>
    public bool Owed { get; private set; }

    /// <summary>Whether a round is being written, or on its way to the disk: a save then is written as ever.</summary>
    public bool Busy { get; private set; }

    /// <summary>Listens for the folder, and takes over from the write-back of the manager before, if any.</summary>
    public void Listen()
    {
        DataFolder.MadeAgain += MadeAgain;
        DataFolder.Taken += Taken;
        // A game begun on another folder, as a test's, owes nothing to this one.
        if (leaving is ({ } before, string folder) && folder == DataFolder.Root)
        {
            before.successor = this;
            Inherit(before);
        }

        leaving = null;
    }

    /// <summary>Stops listening, and leaves what is owed and untold to the next manager's write-back.</summary>
    public void StopListening()
    {
        DataFolder.MadeAgain -= MadeAgain;
        DataFolder.Taken -= Taken;
        leaving = (this, DataFolder.Root);
    }

    /// <summary>What the player is to be told of the folder; each piece of news only once. Null when there is none.</summary>
    public FolderNews? TakeNews()
    {
        FolderNews? taken = news;
        news = null;
        return taken;
    }

    /// <summary>Writes back everything once more, as a save does while it is owed.</summary>
    public void TryAgain()
    {
        if (!Owed || Busy)
        {
            return;
        }

        (Busy, failed, queuing) = (true, false, true);
        saves.WriteBack(Starting, Outcome);
        Starting(Preferences.FileName);
        Preferences.Save(written => Outcome(Preferences.FileName, written));
        WritingBack?.Invoke(Starting, Outcome);
        queuing = false;
        Settle();
    }

    private void MadeAgain()
    {
        Log.Warning($"The data folder was gone, and has been made again: {DataFolder.Root}. All the game holds is written back into it.");
        (Owed, news) = (true, null);

        // Gone again while a round was on its way: what that round wrote before may have gone with it.
        failed |= Busy;
        TryAgain();
    }

    private void Taken()
    {
        (Owed, Busy, queuing, news) = (false, false, false, FolderNews.Taken);
        waiting.Clear();
    }

    private void Starting(string name) => waiting.Add(name);

    private void Outcome(string name, bool written)
    {
        if (waiting.Remove(name))
        {
            failed |= !written;
            Settle();
        }
    }

    private void Settle()
    {
        if (waiting.Count > 0 || queuing || !Busy)
        {
            return;
        }

        Busy = false;
        if (failed)
        {
            Log.Warning($"Not everything could be saved anew in the data folder {DataFolder.Root}; it is tried again with the next save.");
            successor?.Inherit(this);
            return;
        }

        Owed = false;
        news = FolderNews.SavedAnew;
        Log.Info($"Everything the game holds is saved anew in the data folder {DataFolder.Root}.");
        successor?.Inherit(this);
    }

    /// <summary>Owes what the write-back before still owes once its round is over, and tells what it has not told.</summary>
    private void Inherit(FolderWriteBack before)
    {
        Owed |= before.Owed && !before.Busy;
        news = before.TakeNews() ?? news;
    }
}
