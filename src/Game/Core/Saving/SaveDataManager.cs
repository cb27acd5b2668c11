using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SevenDawns.Game.Core.Saving;

/// <summary>Reads the three save files when it wakes, and writes each when asked.</summary>
public sealed class SaveDataManager : Singleton<SaveDataManager>
{
    public const string SaveDataFileName = "SaveData.dat";
    public const string RunSaveDataFileName = "RunSaveData.dat";
    public const string OptionsFileName = "Options.dat";

    public SaveData saveData = new();
    public RunSaveData runSaveData = new();
    public bool debug = true;

    /// <summary>The save file could not be read, and no copy of it exists yet.</summary>
    private bool backupPending;

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public void LoadSaveData()
    {
        saveData = new SaveData();
        backupPending = FileManager.FileExists(SaveDataFileName);
        if (Load(SaveDataFileName, saveData, out Exception? error))
        {
            backupPending = false;
            return;
        }

        if (error != null)
        {
            Log.Info($"Load not successfull! Error: {error.Message}.");
        }

        BackUpUnreadableSave();
        Globals.ForcePlayTutorial = true;
    }

    public void LoadRunSaveData()
    {
        runSaveData = new RunSaveData();
        Load(RunSaveDataFileName, runSaveData, out _);
    }

    public void LoadOptions()
    {
        if (FileManager.FileExists(OptionsFileName))
        {
            Load(OptionsFileName, Globals.Options, out _);
        }
        else if (FileManager.FileExists(SaveDataFileName))
        {
            var olderSave = new SaveData();
            Load(SaveDataFileName, olderSave, out _);
            Trace("Loading Options from SaveData.dat (backwards compatibility)");
            Globals.Options = olderSave.legacyOptions;
        }
        else
        {
            Trace("No save data containing options was found. Creating default options.");
            Globals.Options = new Options();
        }
    }

    public void StoreSaveData()
    {
        saveData.version = Host.Version;
        PopulateDataFromGlobals();
        BackUpUnreadableSave();
        if (!backupPending)
        {
            Store(SaveDataFileName, saveData);
        }
    }

    public void StoreRunSaveData()
    {
        runSaveData.version = Host.Version;
        Store(RunSaveDataFileName, runSaveData);
    }

    public void StoreOptions() => Store(OptionsFileName, Globals.Options);

    public void DeleteStoredSaveData() => FileManager.DeleteFile(SaveDataFileName);

    public void DeleteStoredRunSaveData() => FileManager.DeleteFile(RunSaveDataFileName);

    public void DeleteStoredOptions() => FileManager.DeleteFile(OptionsFileName);

    protected override void OnWake()
    {
        LoadSaveData();
        LoadRunSaveData();
        LoadOptions();
    }

    private static void Store<T>(string name, T record) => FileManager.WriteToFile(name, Encode(SaveJson.ToJson(record)));

    /// <summary>Leaves the record as it was when the file is missing, unreadable or, with an error, not understood.</summary>
    private static bool Load<T>(string name, T record, out Exception? error) where T : class
    {
        error = null;
        if (!FileManager.FileExists(name) || !FileManager.LoadFromFile(name, out string text))
        {
            return false;
        }

        try
        {
            SaveJson.Overwrite(record, Decode(text));
            return true;
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            error = failure;
            return false;
        }
    }

    private void BackUpUnreadableSave()
    {
        backupPending &= FileManager.FileExists(SaveDataFileName);
        if (backupPending)
        {
            Log.Info("Making back-up of potentially corrupted SaveData.dat file.");
            string now = DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
            backupPending = !FileManager.CopyFile(SaveDataFileName, $"Corrupted_{now}_{SaveDataFileName}");
        }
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
