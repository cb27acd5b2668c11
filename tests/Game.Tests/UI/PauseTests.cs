namespace SevenDawns.Game.Tests.UI;

public sealed class PauseTests : IDisposable
{
    private readonly Fight fight = Fight.On(cells: 5).Hero(at: 2);
    private int gameOvers;

    public PauseTests() => EventsManager.Instance.GameOver.AddListener(_ => gameOvers++);

    private Hands Hands => fight.Game.Hands;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void PausingHoldsTheFightAndResumingFromTheOptionsStoresThem()
    {
        Hands.Press(Key.Escape);
        Hands.Press(Key.D);
        Hands.Choose("Options", "Video", "Screen shake");
        Assert.Equal((0f, ". . H . ."), (Time.Scale, fight.Row));

        Hands.Press(Key.Escape);

        Assert.Null(MenuHands.OpenPage);
        Assert.Equal(". . . H .", fight.Move(Dir.Right).Row);
        fight.Game.Restart();
        Assert.False(Globals.Options.screenShake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseOpenedByAKeyShowsItsSelectionAtOnceAndOneOpenedByThePointerWaits(bool byKey)
    {
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardAndMouse, switchOnlyIfDifferent: false);
        MyButton pauseButton = Stage.FindAll<UtilsButtonContainer>().Single().Node.FindAll<MyButton>()[^1];

        if (byKey)
        {
            Hands.Press(Key.Escape);
        }
        else
        {
            Hands.Click(pauseButton.Position);
        }

        Assert.True(Camera.Instance.Node.Require<PauseMenu>().GamePaused);
        Assert.Same(byKey ? MenuHands.Item("Resume") : null, MenuHands.OpenPage!.SelectedTarget);
    }

    [Fact]
    public void GivingUpEndsTheRunDespiteARevivalAndOnlyOnce()
    {
        fight.Player.ReviveUponDeath = true;

        Hands.Press(Key.Escape);
        Hands.Choose("Give up", "End the run");
        Assert.False(fight.Player.IsAlive);

        Camera.Instance.Node.Require<PauseMenu>().GiveUp();
        Assert.Equal((1, false), (gameOvers, SceneLoader.Instance.IsLeaving));
    }

    [Fact]
    public void GivingUpInTheTutorialOnlyResets()
    {
        Globals.Tutorial = true;
        Hero hero = fight.Player;

        Hands.Press(Key.Escape);
        Hands.Choose("Give up", "End the run");

        Assert.Equal((0, false), (gameOvers, hero.Exists()));
    }
}
