/*
 * Plays two runs of one career to show that a tile unlocked by the first is offered in the second.
 * PlayUntil gathers every tile the lanterns show into the shared list, gives the run up once its
 * condition holds, and returns only when the game is back in camp, ready for the next run.
 */
using SevenDawns.Workbench.Autoplay;

namespace SevenDawns.Game.Tests.Autoplay;

public sealed class CareerTests
{
    private readonly List<AttackEnum> offered = [];

    private static List<AttackEnum> Tiles => UnlocksManager.Instance.GetUnlockedTiles();

    [Fact]
    public void AFirstRunLostBeforeAnyBossUnlocksATileThatTheNextLanternsOffer()
    {
        using var career = new Career(new RunSettings { Invulnerable = true, Fps = 20 });
        career.Begin();
        List<AttackEnum> known = Tiles;

        RunResult first = PlayUntil(career, () => CombatSceneManager.Instance.Room is BossRoom || Tiles.Count > known.Count);
        Assert.True(first is { IsSound: true, Outcome: Outcome.Death } && Globals.KillCount == 0, first.ToJson());
        // Throws if the run ended without unlocking anything.
        AttackEnum won = Tiles.Except(known).First();

        // The list still holds the first run's offers, so the second run's end is measured against
        // its present length.
        int offeredBefore = offered.Count;
        PlayUntil(career, () => offered.Count > offeredBefore);
        Assert.Contains(won, offered);
    }

    private RunResult PlayUntil(Career career, Func<bool> end)
    {
        EventsManager.Instance.RewardReady.AddListener(() => offered.AddRange(Stage.FindAll<NewTileReward>()
            .SelectMany(offer => offer.NewTilePedestals)
            .Select(lantern => lantern.Tile.Attack.AttackEnum)));
        Runs.GiveUpOnce(end);
        RunResult run = career.Play(day: 1);
        career.Game.RunUntil(() => Globals.InCamp);
        return run;
    }
}
