using System.Text;
using System.Text.Json;

namespace SevenDawns.Game.Core.Saving;

/// <summary>Reads the three save files when it wakes, and writes each when asked.</summary>
public sealed class SaveDataManager : Singleton<SaveDataManager>, IQuitListener
{
    public const string SaveDataFileName = "SaveData.dat";
    public const string RunSaveDataFileName = "RunSaveData.dat";
    public const string OptionsFileName = "Options.dat";

    public SaveData saveData = new();
    public RunSaveData runSaveData = new();
    public bool debug = true;

    /// <summary>The files that could not be used, and of which no copy exists yet. None of them is written over.</summary>
    private readonly HashSet<string> backupsPending = [];

    /// <summary>The files that were read or saved, and not deleted since: what a data folder made again is to hold.</summary>
    private readonly HashSet<string> kept = [];

    /// <summary>The warnings given of what the files hold.</summary>
    private readonly HashSet<string> told = [];

    public SaveDataManager() => FolderWriteBack = new FolderWriteBack(this);

    /// <summary>Writes everything back into a data folder made again, and tells what the player is to know of it.</summary>
    public FolderWriteBack FolderWriteBack { get; }

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public void LoadSaveData()
    {
        saveData = new SaveData();
        if (!Load(SaveDataFileName, saveData))
        {
            Globals.ForcePlayTutorial = true;
        }
    }

    public void LoadRunSaveData()
    {
        runSaveData = new RunSaveData();
        Load(RunSaveDataFileName, runSaveData);
    }

    public void LoadOptions()
    {
        if (FileManager.SomethingAt(OptionsFileName))
        {
            Load(OptionsFileName, Globals.Options);
        }
        else if (FileManager.SomethingAt(SaveDataFileName))
        {
            var olderSave = new SaveData();
            Read(SaveDataFileName, olderSave);
            Trace("Loading Options from SaveData.dat (backwards compatibility)");
            Globals.Options = olderSave.legacyOptions;
        }
        else
        {
            Trace("No save data containing options was found. Creating default options.");
            Globals.Options = new Options();
        }
    }

    public void StoreSaveData() => StoreSaveData(null);

    public void StoreRunSaveData() => StoreRunSaveData(null);

    public void StoreOptions() => StoreOptions(null);

    /// <summary>Sets a file aside: it is copied now, and not written over until it has been.</summary>
    public void Refuse(string name, string fault)
    {
        Log.Warning($"{name} cannot be used: {fault}");
        backupsPending.Add(name);
        UnreadFiles.Tell(new UnreadFile(name, BackUp(name), FileManager.IsPlainFile(name)));
    }

    /// <summary>
    /// Whether saves of the file are held back because what is in its place could not be kept, so it stays. The file then
    /// counts as failing, and the player is told, even before the game first tries to save it.
    /// </summary>
    public bool HoldsBack(string name)
    {
        BackUp(name);
        if (!backupsPending.Contains(name))
        {
            return false;
        }

        SaveHealth.Failed(name);
        return true;
    }

    public void DeleteStoredSaveData() => Delete(SaveDataFileName);

    public void DeleteStoredRunSaveData() => Delete(RunSaveDataFileName);

    public void DeleteStoredOptions() => Delete(OptionsFileName);

    /// <summary>
    /// Saves again every file that the data folder held, as it stands now, into a folder that was made again. Each is named
    /// to <paramref name="starting"/> before it is written, and its outcome is handed to <paramref name="outcome"/> on the
    /// game's thread, which may be at once.
    /// </summary>
    public void WriteBack(Action<string> starting, Action<string, bool> outcome)
    {
        foreach ((string name, Action<Action<bool>> store) in new (string, Action<Action<bool>>)[]
        {
            (SaveDataFileName, done => StoreSaveData(done)),
            (OptionsFileName, done => StoreOptions(done)),
            (RunSaveDataFileName, done => StoreRunSaveData(done)),
        })
        {
            if (kept.Contains(name))
            {
                starting(name);
                store(ok => outcome(name, ok));
            }
        }
    }

    /// <summary>
    /// A folder taken away since the last save is made again now, while the game still holds what it held, and a write-back
    /// still owed is tried once more.
    /// </summary>
    public void OnQuit()
    {
        DataFolder.KeepThere();
        FolderWriteBack.TryAgain();
    }

    protected override void OnDestroy() => FolderWriteBack.StopListening();

    protected override void OnWake()
    {
        FolderWriteBack.Listen();
        LoadSaveData();
        LoadRunSaveData();
        LoadOptions();
        SaveRepair.Apply(saveData);
        RefuseUnreadPreferences();
    }

    /// <summary>Preferences that could not be read are kept aside as a save would be, and saved over once they are.</summary>
    private void RefuseUnreadPreferences()
    {
        if (Preferences.Unread is { } fault)
        {
            Refuse(Preferences.FileName, fault);
            if (!backupsPending.Contains(Preferences.FileName))
            {
                Preferences.KeptAside();
            }
        }
    }

    /// <summary>What is wrong with the file, if anything. The record is then left as it was.</summary>
    private string? Read<T>(string name, T record) where T : class
    {
        if (!FileManager.LoadFromFile(name, out string text))
        {
            return "it does not open.";
        }

        try
        {
            List<string> repeated = SaveJson.Overwrite(record, Decode(text));
            List<string> warnings = [.. repeated.Select(place => $"{name} names {place} more than once; the first is read.")];
            warnings.AddRange(StoredNumbers.BringIntoRange(name, record));

            // The save file is read twice at start while it still holds the settings, and once is enough to tell.
            warnings.Where(told.Add).ToList().ForEach(Log.Warning);
            return null;
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            Log.Info($"Load not successfull! Error: {failure.Message}.");
            return "it is not understood.";
        }
    }

    private static void ClearDraft(string name)
    {
        if (DataFolder.ClearDraft(name))
        {
            Log.Info($"Cleared the draft of {name}, left by a write that was cut short.");
        }
    }

    private void Delete(string name)
    {
        kept.Remove(name);
        FileManager.DeleteFile(name);
    }

    private bool Load<T>(string name, T record) where T : class
    {
        backupsPending.Remove(name);
        kept.Remove(name);
        if (!FileManager.SomethingAt(name))
        {
            ClearDraft(name);
            return false;
        }

        string? fault = Read(name, record);
        ClearDraft(name);
        DamagedCopy.ClearUnfinished(name);
        if (fault != null)
        {
            Refuse(name, fault);
            return false;
        }

        kept.Add(name);
        return true;
    }

    private void StoreSaveData(Action<bool>? done)
    {
        saveData.version = Host.Version;
        PopulateDataFromGlobals();
        Store(SaveDataFileName, saveData, done);
    }

    private void StoreRunSaveData(Action<bool>? done)
    {
        runSaveData.version = Host.Version;
        Store(RunSaveDataFileName, runSaveData, done);
    }

    private void StoreOptions(Action<bool>? done) => Store(OptionsFileName, Globals.Options, done);

    /// <summary>Saves the record; <paramref name="done"/>, if any, is told whether it reached the disk.</summary>
    private void Store<T>(string name, T record, Action<bool>? done)
    {
        if (HoldsBack(name))
        {
            done?.Invoke(false);
            return;
        }

        string json;
        try
        {
            json = SaveJson.ToJson(record);
        }
        catch (Exception error) when (SaveJson.CannotWrite(error))
        {
            // Whatever the record holds, a save that cannot be made is a failed save, told as one, and play goes on.
            FileManager.WriteFailed(name, DataFolder.PlaceOf(name), error);
            done?.Invoke(false);
            return;
        }

        kept.Add(name);

        // A folder made again that does not yet hold all it held gets all of it with this save, this one among them.
        if (done == null && FolderWriteBack.Owed && !FolderWriteBack.Busy)
        {
            FolderWriteBack.TryAgain();
            return;
        }

        FileManager.WriteToFile(name, Encode(json), done);
    }

    /// <summary>The full path of the copy, once one has been made. A folder, a pipe or a device is never copied.</summary>
    private string? BackUp(string name)
    {
        if (!backupsPending.Contains(name))
        {
            return null;
        }

        if (!FileManager.SomethingAt(name))
        {
            backupsPending.Remove(name);
            return null;
        }

        if (!FileManager.IsPlainFile(name))
        {
            return null;
        }

        Log.Info($"Making back-up of potentially corrupted {name} file.");
        if (DamagedCopy.Make(name, ownerOnly: name == Preferences.FileName) is not { } path)
        {
            return null;
        }

        backupsPending.Remove(name);
        UnreadFiles.CopyKept(name, path);
        return path;
    }

    private void PopulateDataFromGlobals()
    {
        saveData.metaCurrency = Globals.KillCount;
        saveData.nRuns = Globals.NRuns;
    }

    private void Trace(string message)
    {
        if (debug)
        {
            Log.Info(message);
        }
    }
}
