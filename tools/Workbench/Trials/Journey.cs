/*
 * Brings a game to a Place, with save, hero, day and gear drawn from the given Random. GoTo
 * reaches some places directly, by starting in camp or loading a scene. Places within a run go
 * through SaveRunAt, which plays there with developer switches, shuts the game down and leaves
 * saves that GoTo then continues from. The game must not be running beforehand, since the career
 * and the switches are handed over ahead of the start.
 */
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using SevenDawns.Workbench.Autoplay.Screens;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>Takes a game that has not started to a place, with a hero, a day and belongings left to chance.</summary>
public sealed class Journey(HeadlessGame game, Random chance)
{
    /// <summary>
    /// IsAt has to recognise each of these. It takes a place without an arm of its own for the map.
    /// </summary>
    public static readonly Place[] SavedPlaces = [Place.Fight, Place.Boss, Place.Reward, Place.Shop, Place.Map];

    public static Autopilot Pilot(HeadlessGame game, Random chance) =>
        new(new MouseDriver(game), new RandomPlayer(chance), HeroEnum.Wanderer, chance);

    /// <summary>The game arrives without the developer's keys, as a player has it.</summary>
    public void GoTo(Place place)
    {
        switch (place)
        {
            case Place.Title:
                game.WithSave(Career()).Start();
                break;
            case Place.Tutorial:
                JoinTutorial();
                break;
            case Place.Camp:
                game.StartInCamp();
                break;
            case Place.HeroSelection or Place.Archive or Place.CampShop:
                game.StartInCamp(Career()).WalkTo(CellOf(place));
                break;
            case Place.Diorama or Place.Credits:
                game.WithSave(Career()).Start();
                // Set after the start and before the scene loads, so that the scene comes up with
                // this day.
                Globals.Day = AnyDay();
                // The enum names double as scene names, so renaming Diorama or Credits would break
                // the load.
                SceneCatalog.Load(place.ToString());
                game.RunUntilScene(place.ToString());
                break;
            case Place.Victory:
                // Victory is a saved boss fight continued, with the game-over event then raised by
                // hand.
                GoTo(Place.Boss);
                game.AwaitCommand();
                EventsManager.Instance.GameOver.Invoke(true);
                break;
            default:
                // SaveRunAt ends with a shutdown, so the next line starts the game anew from the
                // files.
                SaveRunAt(place);
                game.Start().EnterCombatScene(continueRun: true);
                break;
        }
    }

    /// <summary>Leaves all three save files in the data folder, and the game shut down.</summary>
    public void SaveRunAt(Place place)
    {
        // No map follows the castle, and the theatre's boss is never saved.
        IEnumerable<LocationEnum> starts = Enum.GetValues<LocationEnum>()
            .Where(location => location is > LocationEnum.Camp and < LocationEnum.ShopGreen)
            .Except(place == Place.Boss ? [] : [LocationEnum.DravokCastle, LocationEnum.TheatreOfIllusions]);
        game.WithSave(Career()).StartAt(chance.Among([.. starts]), room: 0, Equip);
        Autopilot pilot = Pilot(game, chance);
        // The place is tested before the screen is played, so the screen that matches is left
        // unplayed.
        while (pilot.AwaitScreen() is var screen && !IsAt(place, screen))
        {
            if (screen is InFight)
            {
                // Shortens the fights on the way; the screen is still played afterwards.
                game.Hands.Perform(ActionNames.Combat.DevKillEnemies);
            }

            screen.Play();
        }

        // Plays 0 to 5 turns into a fight, so that saves are not all from its beginning. At a shop
        // or on the map the loop ends at once.
        for (int turns = chance.Next(6); turns > 0 && pilot.AwaitScreen() is InFight fight; turns--)
        {
            fight.Play();
        }

        game.Step(2);
        Stage.Shutdown();
        // Takes effect at the next start, which is how GoTo arrives without developer keys.
        game.Options = game.Options with { Developer = false };
    }

    /// <summary>
    /// Boss and shop are told by the room, whatever screen is up in it; the others by the screen.
    /// </summary>
    private static bool IsAt(Place place, IScreen screen) => place switch
    {
        Place.Fight => screen is InFight,
        Place.Boss => CombatSceneManager.Instance.Room is BossRoom,
        Place.Reward => screen is AtLanterns or AtAltar,
        Place.Shop => CombatSceneManager.Instance.Room is ShopRoom,
        _ => screen is OnMap,
    };

    private static int CellOf(Place place) => place switch
    {
        Place.HeroSelection => CampRoom.HeroSelectionCell,
        Place.Archive => CampRoom.ArchiveCell,
        _ => CampRoom.ShopCell,
    };

    private void JoinTutorial()
    {
        Pupil pupil = new Pupil(game.Start(), Device.Mouse).Enrol();
        // Finishes 0 to 11 steps, but stops ahead of the exit step, so that the game is still in
        // the tutorial.
        for (int steps = chance.Next(12); steps > 0 && Pupil.Room!.CurrentStep is not ExitTutorialStep; steps--)
        {
            pupil.FinishStep();
        }
    }

    private SaveData Career()
    {
        SaveData save = CampTour.Veteran(bestDay: AnyDay(), stamps: chance.Next(5));
        List<UnlockID> unlocked = save.unlocksSaveData.unlocked;
        // Each unlock the veteran still lacks is added with one chance in two.
        unlocked.AddRange([.. Enum.GetValues<UnlockID>().Except(unlocked).Where(_ => chance.OneIn(2))]);
        (save.metaCurrency, save.nRuns) = (chance.Next(200), chance.Next(20));
        save.SetShopSaveData(new ShopSaveData(ShopCatalog.Shops.First().TechnicalName, [ShopItemTypeEnum.consumable], [2]));
        return save;
    }

    private void Equip(DeveloperUtils switches)
    {
        (switches.Quick, switches._invulnerable) = (true, true);
        (switches._customHero, switches.hero) = (true, chance.Among(Enum.GetValues<HeroEnum>()));
        (switches._customDay, switches.day) = (true, AnyDay());
        switches._customLoadout = true;
        // GetItems may draw the same item twice. Skills are made distinct, so four draws can give
        // fewer than four; consumables may repeat.
        switches.loadout = new CustomLoadout
        {
            nRewards = chance.Next(12),
            skills = [.. chance.GetItems(Enum.GetValues<SkillEnum>(), chance.Next(5)).Distinct()],
            consumables = chance.GetItems(Enum.GetValues<PotionsManager.PotionEnum>(), chance.Next(4)),
        };
    }

    /// <summary>
    /// Next leaves out its upper bound, so adding 1 gives 1 to maxDay, both included.
    /// </summary>
    private int AnyDay() => 1 + chance.Next(GameParams.maxDay);
}
