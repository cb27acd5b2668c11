namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Something to read, with nothing to do.</summary>
public class SimpleTutorialStep(string senseiLocTableKey = "") : TutorialStep
{
    protected override string SenseiLocTableKey => senseiLocTableKey;

    protected override bool OnlyExplains => true;
}
