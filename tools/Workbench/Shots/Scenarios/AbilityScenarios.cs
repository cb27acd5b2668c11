/*
 * Sets up staged fights for two scenarios: one fills a fight with skills, potions and pickups and
 * takes stills, the other films pickups dropping. The stills share one fight, so each hover starts
 * from the state that the last one left. The indexes used for hovering rely on the items handed
 * out earlier in the same method.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class AbilityScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("abilities", Bars),
        new("pickups", Drops) { OnlyFilms = true },
    ];

    private static void Bars(Shoot shoot)
    {
        // A player with this many skills is past the reminder of the controls.
        SaveData veteran = Profiles.With(UnlockID.q_first_island_cleared);
        Fight fight = Fight.On(cells: 9, game: shoot.Game.WithSave(veteran)).Hero(at: 2).Enemy(EnemyEnum.Ashigaru, at: 6);
        // Ten skills are paired with ten numbers, so change both together. The hover on Targets[8]
        // below needs at least nine skills.
        SkillsManager.Instance.PickUpListOfSkills(ID.skillsID.Values.Take(10), [3, 1, 10, 2, 1, 1, 1, 1, 3, 1]);
        Array.ForEach(Enum.GetValues<PotionEnum>()[..5], PotionsManager.Instance.TakePotion);
        foreach ((int cell, PickupEnum kind) in Enum.GetValues<PickupEnum>().Index())
        {
            // The hero stands on cell 2, so the pickup of index 2 moves to cell 3, which then gets
            // two.
            PickupFactory.Instance.InstantiatePickup(kind, fight.Cells[cell is 2 ? 3 : cell]);
        }

        fight.Game.RunFor(3);
        shoot.Snap("bars");
        Explain("skill", SkillsManager.Instance.SkillsIconsContainer.Targets[8]);
        Explain("potion", PotionsManager.Instance.HeldPotions[1]);
        Explain("sell", PotionsManager.Instance.HeldPotions[0].SellButton);

        void Explain(string picture, INavigationTarget target)
        {
            fight.Game.Hands.Hover(target.Transform.Position);
            fight.Game.RunFor(0.5f);
            shoot.Snap(picture);
        }
    }

    private static void Drops(Shoot shoot)
    {
        Cell cell = Fight.On(cells: 5, game: shoot.Game.WithSave()).Hero(at: 1).Cells[2];
        PickupEnum[] drops = [PickupEnum.Coin, PickupEnum.Edamame, PickupEnum.Coin];
        Array.ForEach(drops, kind => PickupFactory.Instance.InstantiatePickup(kind, cell));
        Rect area = Rect.Around(cell.Position + Px(0, 18), Px(50, 60));
        // The same drop is filmed on at a coarser step: 8 frames cover about 0.8 seconds, then 8
        // more about 1.6.
        shoot.Film(area, frames: 8, secondsApart: 0.1f);
        shoot.Film(area, frames: 8, secondsApart: 0.2f);
    }
}
