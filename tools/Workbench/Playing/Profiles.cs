namespace SevenDawns.Workbench.Playing;

/// <summary>Saved progress as a real player's would be: every unlock that each profile has, and those given.</summary>
public static class Profiles
{
    public static SaveData With(params UnlockID[] unlocks)
    {
        var save = new SaveData();
        save.unlocksSaveData.unlocked.AddRange(unlocks.Except(save.unlocksSaveData.unlocked));
        return save;
    }
}
