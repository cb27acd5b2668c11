namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A victory with a deck whose cooldowns are all among certain values.</summary>
public sealed class AllTilesCooldownValueQuest : Quest
{
    public required int[] CooldownValues { get; init; }

    public override void Initialize() => CompleteOn(
        Events.DravokDefeated,
        () => TilesManager.Instance.Deck.All(tile => CooldownValues.Contains(tile.Attack.Cooldown)));
}
