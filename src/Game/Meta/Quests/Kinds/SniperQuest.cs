namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The hero kills from one end of a long row to the other.</summary>
public sealed class SniperQuest : Quest
{
    private const int distanceForSniperKill = 8;

    protected override int DescriptionNumber => distanceForSniperKill;

    public override void Initialize() => CompleteOn(
        Events.EnemyDied,
        enemy => enemy.LastAttacker is Hero hero && hero.Cell.CellsAt(distanceForSniperKill).Contains(enemy.Cell));
}
