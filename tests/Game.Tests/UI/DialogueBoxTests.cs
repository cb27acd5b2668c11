namespace SevenDawns.Game.Tests.UI;

public sealed class DialogueBoxTests : StageTest
{
    private readonly DialogueBox dialogue;

    public DialogueBoxTests() => dialogue = Root.AddChild(DialogueBox.Template()).Require<DialogueBox>();

    private int Shown => Root.Require<TextLabel>().VisibleCharacters;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_typewriter_rests_at_punctuation_at_any_frame_rate(int fps)
    {
        Game.Fps = fps;

        dialogue.Open("[orange]Ah[end_color], you.");
        Assert.Equal(0, Shown);
        Game.RunFor(0.17f);
        Assert.Equal(3, Shown);
        Game.RunFor(0.33f);
        Assert.True(Shown == 8 && dialogue.TypewriterInProgress);
        Game.RunFor(0.07f);
        Assert.False(dialogue.TypewriterInProgress);
    }

    [Fact]
    public void Interrupting_shows_the_whole_line_and_ends_the_typewriter()
    {
        dialogue.Open("A long story.");

        dialogue.InfoBox!.InterruptTyperwriterAndComplete();

        Assert.False(dialogue.TypewriterInProgress);
        Game.RunFor(0.1f);
        Assert.True(Shown >= "A long story.".Length);
    }

    [Fact]
    public void It_goes_after_the_time_that_its_text_takes_to_read()
    {
        dialogue.Open($"[white]{new string('a', 40)}[end_color]");

        Game.RunFor(3.85f);
        Assert.True(dialogue.InfoBox!.IsOpen);
        Game.RunFor(1.15f);
        Assert.False(dialogue.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_turn_is_always_noticed_and_closes_it_if_asked(bool closes)
    {
        dialogue.Open("Hm.", autoCloseAfterReadingTime: false, autoCloseOnNewTurn: closes);
        Game.Step();

        EventsManager.Instance.BeginningOfCombatTurn.Invoke();
        Game.RunFor(5);

        Assert.True(dialogue.TurnWasTriggeredDuringLifetime);
        Assert.Equal(closes, !dialogue.Exists());
    }
}
