/*
 * Picks at most one potion for the present decision, by testing the held ones that can be used
 * against the board and the planner's forecast. The main test is whether the hero is cornered,
 * that is, loses health even if the plan's opening is followed. The careful player asks after
 * planning and drinks in place of that opening.
 */
using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>When the careful player reaches for a potion.</summary>
public static class Drinking
{
    private const int Healing = 3;
    private const int Crowd = 3;

    /// <summary>In the order in which they are spent on a blow that cannot be dodged.</summary>
    private static readonly PotionEnum[] Rescues =
        [PotionEnum.Shield, PotionEnum.MassIce, PotionEnum.D6, PotionEnum.RainOfMirrors];

    /// <summary>
    /// Potions that are not among the rescues get index -1 and so come before them: Edamame (-1) is
    /// drunk before a Shield (0). Null if none helps.
    /// </summary>
    public static Potion? Choose(Board board, Plan plan) => PotionsManager.Instance.HeldPotions
        .Where(potion => potion is { AlreadyUsed: false, CanBeUsed: true } && Helps(potion.PotionEnum, board, plan))
        .MinBy(potion => Array.IndexOf(Rescues, potion.PotionEnum));

    private static bool Helps(PotionEnum potion, Board board, Plan plan)
    {
        Fighter hero = board.Hero;
        bool cornered = plan.AfterOpening.Hero.Health < hero.Health;
        // A crowd of three counts as a big fight only if the hero is cornered or has no room for
        // another potion, when hoarding gains nothing.
        bool bigFight = board.Enemies.Any(enemy => enemy is { IsBoss: true, Health: > 8, Lights: null })
            || (board.Enemies.Count() >= Crowd && (cornered || !PotionsManager.Instance.CanPickUpPotion));
        return potion switch
        {
            PotionEnum.Edamame => hero.MaxHealth - hero.Health >= Healing || (cornered && hero.Health < hero.MaxHealth),
            PotionEnum.Shield => cornered && !hero.Shielded,
            PotionEnum.MassIce or PotionEnum.D6 or PotionEnum.RainOfMirrors => cornered,
            PotionEnum.CoolUp => (cornered && board.SpecialWait > 0) || (bigFight && board.Waits.Count(wait => wait > 2) >= 2),
            PotionEnum.MassPoison => bigFight && board.Enemies.All(enemy => enemy.Poison == 0),
            _ => bigFight && hero.Queue.Length > 0 && !board.Enemies.Any(enemy => enemy.Cursed),
        };
    }
}
