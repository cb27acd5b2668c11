namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>A record that is found in its list by a technical name.</summary>
public abstract class NamedSaveData(string name)
{
    public string name = name;
}
