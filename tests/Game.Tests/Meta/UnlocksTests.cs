/*
 * Checks the unlocks of a headless game: which tiles a new player has, what counts as news and
 * what survives a restart. The tests call the manager directly and then read it again, in some
 * cases after a restart that makes it depend on saved data. The manager is reached through its
 * singleton at each use.
 */
namespace SevenDawns.Game.Tests.Meta;

public sealed class UnlocksTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();

    private static UnlocksManager Unlocks => UnlocksManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerHasEightTilesInArchiveOrder()
    {
        Assert.Equal(
            "Katana Swirl Spear Shuriken Arrow Charge ShadowDash BackCharge", string.Join(' ', Unlocks.GetUnlockedTiles()));
        Assert.False(Unlocks.TileUnlocked(AttackEnum.Bo));
    }

    [Fact]
    public void UnlocksAreSavedAtOnceAndOnlyOnceWithTheirNews()
    {
        Unlocks.Unlock(UnlockID.t_bo);
        Unlocks.Unlock(UnlockID.h_ronin);
        Unlocks.Unlock(UnlockID.q_stingy);
        // The repeated unlock is refused with a logged error, and the news list below still holds
        // t_bo once.
        Unlocks.Unlock(UnlockID.t_bo);
        LoggedErrors.Expect("'t_bo' is already unlocked");

        game.Restart();

        Assert.True(Unlocks.TileUnlocked(AttackEnum.Bo) && Unlocks.Unlocked(UnlockID.q_stingy));
        Assert.Equal([UnlockID.t_bo], Unlocks.RecentlyUnlockedTilesID);
        Assert.Equal([UnlockID.h_ronin], Unlocks.RecentlyUnlockedHeroesID);
    }

    [Fact]
    public void TheHighestDayCountsEvenPastAGap()
    {
        Assert.Equal(0, Unlocks.HighestDayCompleted);
        Unlocks.Unlock(UnlockID.q_dravok_defeated);
        Assert.Equal(1, Unlocks.HighestDayCompleted);
        // Days 2 to 4 are still locked here, yet the answer goes from 1 to 5: the highest day
        // unlocked counts, not the length of an unbroken row.
        Unlocks.Unlock(UnlockID.q_dravok_day_5_defeated);
        Assert.Equal(5, Unlocks.HighestDayCompleted);
    }

    [Fact]
    public void ANewBestDayIsNewsUntilTheNextRunOrReset()
    {
        Unlocks.Unlock(UnlockID.q_dravok_defeated);
        Assert.True(Unlocks.NewBestDayUnlockedThisRun());
        EventsManager.Instance.BeginRun.Invoke();
        Assert.False(Unlocks.NewBestDayUnlockedThisRun());

        Unlocks.Unlock(UnlockID.q_dravok_day_2_defeated);
        game.ResetGameState();
        Assert.False(Unlocks.NewBestDayUnlockedThisRun());
    }

    [Fact]
    public void UnlockingEverythingLeavesNothingOut()
    {
        Unlocks.UnlockEverything();
        game.Restart();

        Assert.Equal(Enum.GetValues<UnlockID>(), SaveDataManager.Instance.saveData.unlocksSaveData.unlocked.Order());
        // The 8 starting tiles are not news, so 42 tiles in total leave 34 recent ones.
        Assert.Equal((42, 34), (Unlocks.GetUnlockedTiles().Distinct().Count(), Unlocks.RecentlyUnlockedTilesID.Count));
    }
}
