using SevenDawns.Workbench.Autoplay;

namespace SevenDawns.Game.Tests.Autoplay;

public sealed class CareerTests
{
    private static EventsManager Events => EventsManager.Instance;

    private static Room Room => CombatSceneManager.Instance.Room;

    [Fact]
    public void AFirstRunLostBeforeAnyBossUnlocksATileThatTheNextRunOffers()
    {
        using var career = new Career(new RunSettings { Invulnerable = true, Fps = 20 });
        career.Begin();
        List<AttackEnum> known = UnlocksManager.Instance.GetUnlockedTiles();

        Runs.GiveUpOnce(() => Room is BossRoom || UnlocksManager.Instance.GetUnlockedTiles().Count > known.Count);
        RunResult first = career.Play(day: 1);
        career.Game.RunUntil(() => Globals.InCamp);
        Assert.True(first is { IsSound: true, Outcome: Outcome.Death } && Globals.KillCount == 0, first.ToJson());
        AttackEnum won = UnlocksManager.Instance.GetUnlockedTiles().Except(known).First();

        List<AttackEnum> offered = [];
        Events.RewardReady.AddListener(() => offered.AddRange(
            Stage.FindAll<NewTileReward>()
                .SelectMany(offer => offer.NewTilePedestals)
                .Select(lantern => lantern.Tile.Attack.AttackEnum)));
        Runs.GiveUpOnce(() => offered.Count > 0);
        career.Play(day: 1);

        Assert.Contains(won, offered);
    }
}
