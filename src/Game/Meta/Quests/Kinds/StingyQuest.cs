/*
 * Tests the amount at each coin update, so reaching it once is enough, even if coins are spent
 * later.
 */
namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The purse holds so many coins.</summary>
public sealed class StingyQuest : Quest
{
    public required int NCoins { get; init; }

    protected override int DescriptionNumber => NCoins;

    public override void Initialize() => CompleteOn(Events.CoinsUpdate, coins => coins >= NCoins);
}
