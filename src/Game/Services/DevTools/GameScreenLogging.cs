namespace SevenDawns.Game.Services.DevTools;

/// <summary>Lists what the game has to tell a developer, the newest line on top.</summary>
public sealed class GameScreenLogging : Component
{
    private const int LinesThatFit = 24;

    private TextLabel screenLogLabel = null!;

    public void LogToGameScreen(string message) =>
        screenLogLabel.Text = string.Join('\n', $"- {message}\n{screenLogLabel.Text}".Split('\n').Take(LinesThatFit));

    protected override void OnStart()
    {
        screenLogLabel = Node.AddReadout();
        EventsManager.InstanceOrNull?.LogToGameScreen.AddListener(LogToGameScreen);
    }
}
