namespace SevenDawns.Game.Core.Startup;

/// <summary>The scenes of the game.</summary>
public static class SceneNames
{
    public const string FrontEnd = nameof(FrontEnd);
    public const string GameInitialization = nameof(GameInitialization);
    public const string TitleScreen = nameof(TitleScreen);
    public const string Combat = nameof(Combat);
    public const string Diorama = nameof(Diorama);
    public const string Credits = nameof(Credits);
    public const string ResetGameState = nameof(ResetGameState);

    /// <summary>Shown in place of every other when the game will not play in its data folder.</summary>
    public const string DataFolderRefused = nameof(DataFolderRefused);
}
