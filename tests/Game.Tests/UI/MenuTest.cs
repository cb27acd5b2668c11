namespace SevenDawns.Game.Tests.UI;

/// <summary>The title screen with its menu open under the keyboard.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest() => DismissPrompt();

    protected HeadlessGame Game { get; } = new HeadlessGame().WithSave().Start();

    protected Hands Hands => Game.Hands;

    protected static string Selected => ((OptionsMenuItem)MenuHands.OpenPage!.SelectedTarget!).Text;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void DismissPrompt()
    {
        Game.RunFor(0.1f);
        Hands.Press(Key.Enter);
    }

    /// <summary>Backs out of the options, which stores them, and launches the game again.</summary>
    protected void LeaveAndRestart()
    {
        for (int i = 0; i < 3; i++)
        {
            Hands.Press(Key.Escape);
        }

        Game.Window = new HeadlessWindow();
        Game.Restart();
    }
}
