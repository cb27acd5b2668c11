namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>A soldier on either side.</summary>
public sealed class PracticeEnemiesTutorialStep(string senseiLocTableKey)
    : PracticeTutorialStep(senseiLocTableKey, EnemyEnum.Ashigaru, fromBothSides: true);
