namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>The way out: reaching it ends the tutorial.</summary>
public sealed class ExitTutorialStep : SimpleTutorialStep;
