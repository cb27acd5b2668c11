namespace SevenDawns.Engine.Scenes;

/// <summary>A component with something to finish before the program ends.</summary>
public interface IQuitListener
{
    /// <summary>Called while the whole scene still stands.</summary>
    void OnQuit();
}
