/*
 * Checks which events and states complete which quests, and that each unlock and feat can be
 * reached. Tests raise game events or play a short fight inside Completes, which compares the
 * quests finished by those steps with the expected ones and counts the notifications. A finished
 * quest stays finished within a test, so order matters: a later call looks only at quests that are
 * still open. DealInOneTurn and MeetBoss prepare the damage totals and boss fights that some
 * quests need.
 */
using SevenDawns.Game.Tests.Run;
using static SevenDawns.Game.Core.Enums.UnlocksID.UnlockID;

namespace SevenDawns.Game.Tests.Meta;

public sealed class QuestTests : RunTest
{
    private static IReadOnlyList<Quest> Quests => QuestsManager.Instance.Quests;

    private static IEnumerable<HeroEnum> LaterHeroes => Enum.GetValues<HeroEnum>().Except([HeroEnum.Wanderer]);

    private static RunStats Stats => MetricsManager.Instance.runMetrics.runStats;

    [Fact]
    public void EveryUnlockHasExactlyOneSource()
    {
        StartInTheGrove();
        // An unlock can come from a fresh save, from a quest, as its own id or an additional one,
        // or from the shop.
        IEnumerable<UnlockID> sources =
        [
            .. new UnlocksSaveData().unlocked,
            .. Quests.SelectMany(quest => quest.AdditionalUnlocks.Append(quest.UnlockID)),
            .. ShopCatalog.UnlocksShop.Pools.SelectMany(pool => pool.Items)
                .OfType<UnlockShopItemData>().Select(item => item.UnlockId),
        ];
        // Both sides are sorted, so an unlock with no source and one with two both break the
        // equality.
        Assert.Equal(Enum.GetValues<UnlockID>(), sources.Order());
        foreach (Hero hero in LaterHeroes.Select(AgentsFactory.InstantiateHero))
        {
            Assert.Contains(hero.UnlockID, QuestsManager.Instance[hero.questForUnlocking!.Value].AdditionalUnlocks);
        }
    }

    // The world holds every island's boss; a quest must not ask for a day, a row or a boss that it lacks.
    [Fact]
    public void EveryFeatCanBeDoneSomewhereInTheWorld()
    {
        StartInTheGrove();
        RoomData[] rooms = [.. World.Data.Locations.SelectMany(place => place.SubLocations).SelectMany(slot => slot.Rooms)];
        Assert.All(
            Quests.OfType<IslandClearedQuest>(),
            quest => Assert.InRange(quest.Day, 0, Globals.CurrentlyImplementedMaxDay));
        // The long shot needs a distance of eight cells, from cell 0 to cell 8, and so a row of at
        // least nine.
        Assert.Contains(rooms, room => room.Kind == RoomKind.Wave && room.Cells > 8);
        Assert.Contains(rooms, room => room.Kind == RoomKind.ZariBoss);
    }

    [Fact]
    public void IslandsAndDaysCompleteTheirOwnQuests()
    {
        StartInTheGrove();
        Completes([], () => Events.IslandCleared.Invoke((IslandEnum.red, 1)));
        Completes([q_first_island_cleared], () => Events.IslandCleared.Invoke((IslandEnum.green, 3)));
        Completes([q_dravok_defeated], () => Events.IslandCleared.Invoke((IslandEnum.dravok, 1)));
        // Day 3 also meets the terms of the plain Dravok quest, but that one was finished a step
        // earlier and is no longer open.
        Completes([q_dravok_day_3_defeated], () => Events.IslandCleared.Invoke((IslandEnum.dravok, 3)));
        Assert.Equal([h_ronin, h_jujitsuka, h_chainmaster], UnlocksManager.Instance.RecentlyUnlockedHeroesID);
    }

    [Fact]
    public void CountingQuestsCompleteAtTheirNumberAndNotBefore()
    {
        StartInTheGrove();
        Completes([], () => Globals.Coins = 11);
        Completes([q_stingy], () => Globals.Coins = 12);
        // Friendly kills add up across calls: these two stay short, and the single one below makes
        // the third.
        Completes([], Events.EnemyFriendlyKill.Invoke, Events.EnemyFriendlyKill.Invoke);
        Completes([q_puppet_master], Events.EnemyFriendlyKill.Invoke);
        // Damage counts for one turn only, so 20 and 20 in separate turns do nothing, while 11 and
        // 10 in the same turn make 21 and suffice.
        Completes([], () => DealInOneTurn(20), () => DealInOneTurn(20));
        Completes([q_colossal_attack], () => DealInOneTurn(11, 10));

        Tile tile = TilesFactory.Instance.Create(AttackEnum.Katana, Attack.maxMaxLevel);
        // Setting the level completes nothing by itself; the quest looks at the tile when the
        // upgrade event is raised, and needs level 8.
        Completes([], () => tile.Attack.Level = 7, () => Events.TileUpgraded.Invoke(tile));
        Completes([q_max_out_tile], () => tile.Attack.Level = 8, () => Events.TileUpgraded.Invoke(tile));
        Completes([q_unlock_everything], Events.EverythingUnlocked.Invoke);
    }

    [Fact]
    public void NothingCarriesOverIntoTheNextScene()
    {
        StartInTheGrove();
        // This turn is left open on purpose. If its 15 survived the change of scene, the next 15
        // would make 30 and complete the quest. The second half repeats this for a reset of the
        // game.
        Events.HeroDealtDamage.Invoke(15);
        Game.EnterCombatScene(continueRun: true).AwaitCommand();
        Completes([], () => DealInOneTurn(15));
        Events.HeroDealtDamage.Invoke(15);
        Game.ResetGameState();
        Game.AwaitCommand();
        Completes([], () => DealInOneTurn(15));
        // A last blow of 21 shows that the quest still listens after both restarts, so the empty
        // results above mean something.
        Completes([q_colossal_attack], () => DealInOneTurn(21));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, q_triple_combo)]
    public void AComboCountsTheKillsOfOneTurn(int kills, UnlockID? expected)
    {
        Fight fight = Fight.On(cells: 7, game: Game).Hero(at: 1).Deck(AttackEnum.Spear, AttackEnum.Arrow);
        fight.Queue(AttackEnum.Spear, AttackEnum.Arrow);
        // Two kills use cells 2 and 3, within the Spear's reach; the third enemy, on cell 6, is
        // left to the Arrow.
        Array.ForEach(new[] { 2, 3, 6 }[..kills], cell => fight.Enemy(EnemyEnum.Ashigaru, at: cell, hp: 1));
        Completes(expected is { } id ? [id] : [], () => fight.Attack());
        // If an enemy had survived, the case of two kills would pass for the wrong reason.
        Assert.Empty(fight.Enemies);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void TheLongShotIsExactlyEightCells(int distance, bool completes)
    {
        // Eleven cells leave room for a target at distance 9, one beyond the distance that counts.
        Fight fight = Fight.On(cells: 11, game: Game).Hero(at: 0).Enemy(EnemyEnum.Dummy, at: distance, hp: 1);
        fight.Deck(AttackEnum.Arrow);
        Completes(completes ? [q_sniper] : [], () => fight.Queue(AttackEnum.Arrow).Attack());
    }

    [Fact]
    public void FeatsAreJudgedWhenTheFinalBossFalls()
    {
        StartInTheGrove();
        List<Tile> deck = TilesManager.Instance.Deck;
        (Stats.nConsumablesUsed, Stats.nTurnArounds, Stats.nNewTilesPicked) = (1, 1, 1);
        (deck[0].Attack.Cooldown, deck[1].Attack.Cooldown) = (2, 5);
        // The values set above block the five feats below, so this first win completes only the
        // quest about skills.
        Completes([q_no_skills], Events.DravokDefeated.Invoke);
        (UnlockID Quest, Action Feat)[] feats =
        [
            (q_frugal_fighter, () => Stats.nConsumablesUsed = 0),
            (q_one_way_warrior, () => Stats.nTurnArounds = 0),
            (q_trusty_weapons, () => Stats.nNewTilesPicked = 0),
            (q_blitz_deck, () => deck[1].Attack.Cooldown = 0),
            (q_juggernaut_deck, () => deck.ForEach(tile => tile.Attack.Cooldown = 5)),
        ];
        // Each step removes one obstacle and leaves the earlier changes in place. The heavy deck
        // comes last, because raising each cooldown to 5 would spoil the light deck that
        // q_blitz_deck needs.
        foreach ((UnlockID quest, Action feat) in feats)
        {
            Completes([quest], feat, Events.DravokDefeated.Invoke);
        }
    }

    [Fact]
    public void CareerQuestsNeedEveryStampOrEveryHero()
    {
        StartInTheGrove();
        List<CharacterSaveData> others = [.. LaterHeroes.Select(kind => new CharacterSaveData(AgentEnumsUtils.HeroName(kind)))];
        // The stamps added later must reach the quests, so the test relies on the save holding
        // these same objects.
        others.ForEach(Saves.saveData.SetCharacterSaveData);
        // The first of the other heroes is left without stamps, which keeps the quests about all
        // heroes open until the end.
        others[1..].ForEach(Master);
        Completes([q_combo_hero_stamp], () => Events.HeroStampObtained.Invoke(HeroStamp.comboMaster));
        Completes([q_all_stamps_for_hero], () => Master(Globals.Hero.CharacterSaveData), Stamp);
        // This win stays outside Completes because it also finishes feats such as q_no_skills,
        // which would otherwise show up in the next check.
        Events.DravokDefeated.Invoke();
        others[0].stamps.Add(HeroStamp.dravokSlayer);
        Completes([q_win_with_all_heroes], Stamp, Events.DravokDefeated.Invoke);
        // A slayer stamp alone was enough for the win with all heroes; true mastery needs the full
        // set at the ultimate rank from the last hero too.
        Completes([q_true_mastery], () => Master(others[0]), Stamp);

        static void Stamp() => Events.HeroStampObtained.Invoke(HeroStamp.dravokSlayer);

        static void Master(CharacterSaveData hero) =>
            Array.ForEach(Enum.GetValues<HeroStamp>(), stamp => hero.AddHeroStamp(stamp, HeroStampRank.ultimate));
    }

    [Fact]
    public void TheWinWithEveryHeroCountsTheSlayersInTheLog()
    {
        StartInTheGrove();
        List<CharacterSaveData> others = [.. LaterHeroes.Select(kind => new CharacterSaveData(AgentEnumsUtils.HeroName(kind)))];
        others.ForEach(Saves.saveData.SetCharacterSaveData);
        others[1..].ForEach(hero => hero.stamps.Add(HeroStamp.dravokSlayer));

        // Three of the four others are slayers, and the current hero counts as well, which gives
        // the 4 of 5 in the log. The stamp added below makes it 5 of 5.
        Events.DravokDefeated.Invoke();
        Assert.False(QuestsManager.Instance[q_win_with_all_heroes].IsCompleted);
        others[0].stamps.Add(HeroStamp.dravokSlayer);
        Completes([q_win_with_all_heroes], Events.DravokDefeated.Invoke);

        Assert.Equal(
            ["nDravokSlayingHeroes: 4", "NumberOfHeroes: 5", "nDravokSlayingHeroes: 5", "NumberOfHeroes: 5"],
            Game.Infos.Where(line => line.Contains("Heroes: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnHonorableDeathTakesBothHeroAndBoss(bool heroFirst)
    {
        Boss boss = MeetBoss(LocationEnum.BambooGrove);
        // The first death alone must complete nothing, whichever side it takes; only the second
        // makes the pair.
        Completes([], heroFirst ? Globals.Hero.CommitSeppuku : boss.CommitSeppuku);
        Completes([q_honorable_death], heroFirst ? boss.CommitSeppuku : Globals.Hero.CommitSeppuku);
    }

    [Fact]
    public void ThePlayIsShortWhenZariFallsInTheFirstAct() =>
        Completes([q_short_play], MeetBoss(LocationEnum.TheatreOfIllusions).CommitSeppuku);

    /// <summary>The steps complete exactly these quests, with a notification for each and for each tile or skill won.</summary>
    private static void Completes(UnlockID[] expected, params Action[] steps)
    {
        // The open quests are listed before any step runs, so those finished earlier are left out.
        // The expected ids must be given in the order of the quest list.
        List<Quest> open = [.. Quests.Where(quest => !quest.IsCompleted)];
        List<string> notifications = [];
        Events.PushNotification.AddListener(notifications.Add);
        Array.ForEach(steps, step => step());
        Assert.Equal(expected, open.Where(quest => quest.IsCompleted).Select(quest => quest.UnlockID));
        IEnumerable<UnlockID> rewards = expected.SelectMany(id => QuestsManager.Instance[id].AdditionalUnlocks);
        // Heroes among the rewards bring no notification. A quest that unlocks one hero and one
        // tile therefore counts 1 + 2 - 1 = 2.
        Assert.Equal(expected.Length + rewards.Except(ID.heroID.Keys).Count(), notifications.Count);
    }

    private static void DealInOneTurn(params int[] blows)
    {
        Array.ForEach(blows, Events.HeroDealtDamage.Invoke);
        // Ending the turn closes the running total, so the next call starts from zero.
        Events.EndOfCombatTurn.Invoke();
    }

    private Boss MeetBoss(LocationEnum place)
    {
        Location location = World.Data[place];
        // The first boss room of the location is taken, judged by the room at position 0 of each
        // slot; a location without one makes First throw.
        int bossRoom = Enumerable.Range(0, location.NRooms).First(room => location.GetRoom(room, 0).IsBossRoom);
        Game.StartAt(place, bossRoom).AwaitCommand();
        return ((BossRoom)Hub.Room).Boss!;
    }
}
