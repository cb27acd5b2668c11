namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Two straw men, who do not hit back.</summary>
public sealed class PracticeDummiesTutorialStep(string senseiLocTableKey)
    : PracticeTutorialStep(senseiLocTableKey, EnemyEnum.Dummy, fromBothSides: true);
