namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>A first duel.</summary>
public sealed class PracticeEnemyTutorialStep(string senseiLocTableKey)
    : PracticeTutorialStep(senseiLocTableKey, EnemyEnum.Ashigaru, fromBothSides: false);
