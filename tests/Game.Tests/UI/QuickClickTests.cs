using static SevenDawns.Engine.Input.DeviceEvent;

namespace SevenDawns.Game.Tests.UI;

/// <summary>
/// Clicks quicker than a frame, as a touchpad, a busy machine or a desktop that delivers a quick click twice give them. What was
/// under the pointer when it went down decides, not what the click's own screen puts there.
/// </summary>
public sealed class QuickClickTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const float BusyFrame = 0.2f;

    private readonly HeadlessGame game = new HeadlessGame().WithSave().Start();

    /// <summary>
    /// The page to click on ("" for the prompt before the menu), the item under the pointer (on the prompt: where it will be),
    /// the presses (D) and releases (U) of each frame, the frame's length, and the page open afterwards.
    /// </summary>
    public static TheoryData<string, string, string, float, string> Cases => new()
    {
        // The menu opens under the prompt, with Erase data where Credits will settle.
        { "", "Credits", "DUDU", Frame, "MenuPage" },
        { "", "Credits", "DUDU", BusyFrame, "MenuPage" },

        // Restore defaults lies under Options, and the Options page's Back under the Video page's.
        { "MenuPage", "Options", "DUDU", Frame, "Options" },
        { "MenuPage", "Options", "DUDU", BusyFrame, "Options" },
        { "Video", "Back", "DUDU", Frame, "Options" },
        { "Video", "Back", "D UDU", BusyFrame, "Options" },
        { "Video", "Back", "D U", BusyFrame, "Options" },

        // Once the page is drawn, the next click is meant for it.
        { "Video", "Back", "DU DU", Frame, "MenuPage" },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void AQuickClickActsOnlyOnTheScreenItWasAimedAt(string page, string item, string frames, float seconds, string after)
    {
        game.Hands.Hover(Aim(page, item));
        game.Fps = (int)MathF.Round(1 / seconds);
        foreach (string frame in frames.Split(' '))
        {
            foreach (char gesture in frame)
            {
                InputDevices.Post(new MouseButtonChanged(MouseButton.Left, gesture == 'D'));
            }

            game.Step();
        }

        game.Fps = 60;
        game.RunFor(0.5f);
        Assert.Equal((after, false), (MenuHands.OpenPage?.Node.Name, SceneLoader.Instance.IsLeaving));
    }

    private Vector2 Aim(string page, string item)
    {
        game.RunFor(0.1f);
        game.Hands.Click(Vector2.Zero);
        if (page == "Video")
        {
            game.Hands.Choose("Options", "Video");
        }

        Vector2 at = MenuHands.Item(item).Position;
        if (page == "")
        {
            game.Restart();
            game.RunFor(0.1f);
        }

        return at;
    }
}
