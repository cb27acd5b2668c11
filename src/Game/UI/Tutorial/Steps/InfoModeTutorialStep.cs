namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Points the info mode out.</summary>
public sealed class InfoModeTutorialStep() : SimpleTutorialStep("Sensei_InfoMode");
