/*
 * Times a dialogue box: typing, interruption, and closing by itself or on a new turn. Each test
 * opens the box from the template built in the constructor and moves the game clock by set
 * amounts, so the waits below are cumulative.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class DialogueBoxTests : StageTest
{
    private readonly DialogueBox dialogue;

    public DialogueBoxTests() => dialogue = Root.AddChild(DialogueBox.Template()).Require<DialogueBox>();

    private int Shown => Root.Require<TextLabel>().VisibleCharacters;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheTypewriterRestsAtPunctuationAtAnyFrameRate(int fps)
    {
        Game.Fps = fps;

        dialogue.Open("[orange]Ah[end_color], you.");
        Assert.Equal(0, Shown);
        Game.RunFor(0.17f);
        // "Ah," is out and the typewriter rests at the comma. Tags are not counted, so the whole
        // line is 8 characters.
        Assert.Equal(3, Shown);
        Game.RunFor(0.33f);
        // At 0.5 seconds all 8 are visible, but it still rests at the full stop and ends only by
        // 0.57.
        Assert.True(Shown == 8 && dialogue.TypewriterInProgress);
        Game.RunFor(0.07f);
        Assert.False(dialogue.TypewriterInProgress);
    }

    [Fact]
    public void InterruptingShowsTheWholeLineAndEndsTheTypewriter()
    {
        dialogue.Open("A long story.");

        dialogue.InfoBox!.InterruptTyperwriterAndComplete();

        Assert.False(dialogue.TypewriterInProgress);
        Game.RunFor(0.1f);
        // The count of visible characters may exceed the length of the text, so only a lower bound
        // is checked.
        Assert.True(Shown >= "A long story.".Length);
    }

    [Fact]
    public void ItGoesAfterTheTimeThatItsTextTakesToRead()
    {
        dialogue.Open($"[white]{new string('a', 40)}[end_color]");

        Game.RunFor(3.85f);
        Assert.True(dialogue.InfoBox!.IsOpen);
        // Forty letters keep the box open past 3.85 seconds, and by 5 seconds it is gone.
        Game.RunFor(1.15f);
        Assert.False(dialogue.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewTurnIsAlwaysNoticedAndClosesItIfAsked(bool closes)
    {
        // Closing by reading time is off, so only the new turn can close the box within the five
        // seconds.
        dialogue.Open("Hm.", autoCloseAfterReadingTime: false, autoCloseOnNewTurn: closes);
        Game.Step();

        EventsManager.Instance.BeginningOfCombatTurn.Invoke();
        Game.RunFor(5);

        Assert.True(dialogue.TurnWasTriggeredDuringLifetime);
        Assert.Equal(closes, !dialogue.Exists());
    }
}
