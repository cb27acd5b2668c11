/*
 * Loads one run with far more skills, potions, health and tiles than usual, then shows it in a
 * fight, in a boss room and in a shop. Row and Boss set up their fights and pass them to Burden,
 * which works through the game's singleton managers, so a game must be running before it is
 * called. The pad and phone scenarios reuse Row and change only the device.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>The most that a screen ever has to hold.</summary>
public sealed class CrowdedScenarios : IScenarioFamily
{
    private const int Tiles = 10;
    private const int Skills = 15;
    private const int Potions = 6;
    private const int Health = 22;

    public IEnumerable<Scenario> Scenarios =>
    [
        new("crowded-fight", shoot => Row(shoot)),
        new("crowded-pad", shoot =>
        {
            Row(shoot).Hands.PlugInPad();
            InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
            shoot.Game.RunFor(1);
        }),
        new("crowded-phone", shoot => Row(shoot)) { Platform = Globals.Platform.Android },
        new("crowded-boss", Boss),
        new("crowded-shop", shoot =>
        {
            ShopVisit.Enter(shoot.Game.WithSave()).Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 48);
            Burden(new Fight(shoot.Game));
        }),
    ];

    // Nobody gathers this much while the controls are still being shown.
    private static HeadlessGame Veteran(Shoot shoot) =>
        shoot.Game.WithSave(Profiles.With(UnlockID.q_first_island_cleared));

    private static HeadlessGame Row(Shoot shoot)
    {
        Fight fight = Fight.On(cells: 11, game: Veteran(shoot)).Hero(at: 1)
            .Enemy(EnemyEnum.Guardian, at: 0, hp: 12)
            .Enemy(EnemyEnum.YariMaster, at: 3, hp: 10)
            .Enemy(EnemyEnum.Ashigaru, at: 4, hp: 10)
            .Enemy(EnemyEnum.Archer, at: 10, elite: EliteTypeEnum.Heavy);
        Burden(fight);
        // Queued only after Burden, because Burden deals the deck that these two attacks come
        // from.
        return fight.Queue(AttackEnum.Katana, AttackEnum.Spear).Game;
    }

    private static void Boss(Shoot shoot)
    {
        var fight = new Fight(Veteran(shoot).StartAtBoss(EnemyEnum.KeltrashBoss).AwaitCommand());
        Burden(fight);
        Boss boss = ((BossRoom)fight.Room).Boss!;
        // Stops at three queued tiles or after 20 turns. Healing before each wait keeps the hero
        // alive while the queue grows.
        for (int turn = 0; turn < 20 && boss.AttackQueue.TCC.Tiles.Count() < 3; turn++)
        {
            fight.Player.FullHeal();
            fight.Wait();
        }
    }

    private static void Burden(Fight fight)
    {
        // BigPockets goes first and Distinct drops its second appearance, so the first of the
        // levels below, 6 - 3 = 3, is its own and the other 14 skills get 1.
        SkillEnum[] skills = [.. ID.skillsID.Values.Prepend(SkillEnum.BigPockets).Distinct().Take(Skills)];
        SkillsManager.Instance.PickUpListOfSkills(skills, [Potions - 3, .. skills.Skip(1).Select(_ => 1)]);
        Array.ForEach(Enum.GetValues<PotionEnum>()[..Potions], PotionsManager.Instance.TakePotion);
        // Adds only the difference, measured after the skills are picked up, so the maximum ends
        // at 22 wherever it stood.
        fight.Player.AddToMaxHealth(Health - fight.Player.AgentStats.maxHP);
        fight.Deck(Enum.GetValues<AttackEnum>()[..Tiles]);
        fight.Game.RunFor(2);
    }
}
