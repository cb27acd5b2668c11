/*
 * Completes when the wanted island is cleared on the wanted day, and reports one particular quest
 * to analytics.
 */
namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>An island's last boss falls.</summary>
public sealed class IslandClearedQuest : Quest
{
    public required IslandEnum Island { get; init; }

    /// <summary>0 for any day.</summary>
    public int Day { get; init; }

    protected override int DescriptionNumber => Day;

    public override void Initialize() => CompleteOn(
        Events.IslandCleared,
        cleared => cleared.Island == Island && (Day == 0 || cleared.Day == Day));

    protected override void OnCompleted()
    {
        // Only the quest for Dravok on day 7 counts as completing the game; without an analytics
        // instance nothing is sent.
        if (UnlockID == UnlockID.q_dravok_day_7_defeated)
        {
            AnalyticsAPI.InstanceOrNull?.Track(
                Actions.GameCompleted, new() { [MetaDataKeyNames.PackageName] = VelmoraLoginHelper.ProductID });
        }
    }
}
