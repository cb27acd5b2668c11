/*
 * Shows the story's conversations and the credits at set moments. Open starts a game and loads a
 * scene on a chosen day, and Listen then plays that day's conversation line by line, taking one
 * picture on the way. The waits add up, so a change to one moves the later pictures too.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class StoryScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("story-first", shoot =>
        {
            Open(shoot.Game, SceneNames.Diorama, day: 1);
            UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);
            Listen(shoot, snapLine: 3);
            shoot.Game.RunFor(4);
            shoot.Snap("banner");
        }),
        new("story-last", shoot =>
        {
            Open(shoot.Game, SceneNames.Diorama, day: 7);
            Listen(shoot, snapLine: 7);
            shoot.Game.RunFor(11.5f);
            shoot.Snap("dawn");
        }),
        new("story-credits", shoot =>
        {
            // The pictures come after 2, 24 and 64 seconds of credits.
            Open(shoot.Game, SceneNames.Credits, day: 7);
            shoot.Game.RunFor(2);
            shoot.Snap("start");
            shoot.Game.RunFor(22);
            shoot.Snap("middle");
            shoot.Game.RunFor(40);
            shoot.Snap("end");
        }),
    ];

    /// <summary>
    /// The day is set after the start and before the load, so the scene opens with it.
    /// </summary>
    private static void Open(HeadlessGame game, string scene, int day)
    {
        game.WithSave().Start();
        Globals.Day = day;
        SceneCatalog.Load(scene);
        game.RunUntilScene(scene);
    }

    /// <summary>
    /// Needs Open first, as the lines are counted for the current day. snapLine counts from zero: 3
    /// is the fourth line, met after 6 + 4 × 6 = 30 seconds of running. A number past the last line
    /// takes no picture.
    /// </summary>
    private static void Listen(Shoot shoot, int snapLine)
    {
        shoot.Game.RunFor(6);
        for (int line = 0; line < DioramaUtils.GetConversationLines(Globals.Day).Count; line++)
        {
            shoot.Game.RunFor(6);
            if (line == snapLine)
            {
                shoot.Snap("line");
            }

            shoot.Game.Hands.Press(Key.Space);
        }
    }
}
