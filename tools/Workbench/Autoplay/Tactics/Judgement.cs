/*
 * Scores a board so that Planner can compare lines of play. Standing adds up health, shields and
 * curses as they are now, and Planner sums its changes from turn to turn. Prospects estimates what
 * weapons, through Armament, and positions, through Footing, may still bring; it affects the
 * ranking of plans but is not carried into their gain. The weights only have meaning relative to
 * each other, so changing one shifts the balance against all the rest.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>How good a position is, counted in points of enemy health.</summary>
public static class Judgement
{
    private const float Death = 300;
    private const float OwnHealth = 12;
    private const float LowHealthFear = 12;
    private const float OwnShield = 10;
    private const float LivingEnemy = 2.5f;
    private const float Sideshow = 0.2f;
    private const float QueuedDamage = 0.45f;
    private const float ReadyDamage = 0.2f;
    private const float TileInReach = 0.3f;
    private const float SpecialTurn = 0.25f;
    private const float StepAway = 0.08f;
    private const float StepFromShooter = 0.4f;
    private const float StepFromLight = 0.8f;
    private const float Threat = 0.6f;
    private const float Shot = 8;
    private const float Shooter = 1;
    private const float Surrounded = 0.6f;

    /// <summary>What has been won and lost for good.</summary>
    public static float Standing(Board board)
    {
        Fighter hero = board.Hero;
        // The fear term shrinks as health grows, so the last points are the dearest: at a Caution
        // of 1, health 1 scores 12 - 12 = 0, health 2 scores 24 - 6 = 18 and health 3 scores 36 -
        // 4 = 32. Zero is handled apart because health is the divisor.
        float score = hero.Health == 0 ? -Death : board.Caution * OwnHealth * hero.Health - LowHealthFear / hero.Health;
        score += (hero.Shielded ? OwnShield : 0) - (hero.Cursed ? 1 : 0);
        foreach (Fighter enemy in board.Fighters.AsSpan(1))
        {
            if (enemy.Health > 0)
            {
                float toughness = enemy.Health + (enemy.Shielded ? 1 : 0) - (enemy.Cursed ? 0.5f : 0);
                // An ordinary enemy with 3 health costs 5.5, so finishing it off earns 2.5 beyond
                // the damage. One that leaves progeny costs 3 + 6 = 9, while a thing or retainer
                // costs just 0.6.
                score -= enemy.IsThing || enemy.IsRetainer ? Sideshow * toughness : toughness + (enemy.LeavesProgeny ? 2 * LivingEnemy + 1 : LivingEnemy);
            }
        }

        return score;
    }

    /// <summary>What is likely to come of it.</summary>
    public static float Prospects(Board board) =>
        board.Hero.OnRow ? Armament(board) + Footing(board) - SpecialTurn * board.SpecialWait : 0;

    private static float Armament(Board board)
    {
        float score = 0;
        foreach (Weapon weapon in board.Deck)
        {
            // Weapons that deal no damage count as 1, so they still have some worth.
            float blow = Math.Max(1, weapon.Damage) * (weapon.Effect == AttackEffectEnum.DoubleStrike ? 2 : 1);
            // For a blow of 3, a queued weapon is worth 2.25 with a target and 1.35 without; an
            // unqueued one is worth 0.6 when ready and 0.2 with a wait of 2.
            score += board.Hero.Queue.Contains(weapon)
                ? blow * (QueuedDamage + (HasTarget(board, weapon) ? TileInReach : 0))
                : blow * ReadyDamage / (1 + board.Waits[weapon.Index]);
        }

        return score;
    }

    private static bool HasTarget(Board board, Weapon weapon)
    {
        foreach (Fighter enemy in board.Fighters.AsSpan(1))
        {
            if (enemy.OnRow && board.Reaches(board.Hero, weapon, enemy.Cell))
            {
                return true;
            }
        }

        return false;
    }

    // It follows the hero, so a light on its other side is harder to get it into.
    private static int StepsToLure(Fighter enemy, Fighter hero, int[] lights) =>
        lights.Min(light => Math.Abs(light - enemy.Cell) + ((light - enemy.Cell) * (hero.Cell - light) < 0 ? 1 : 0));

    // A blade is dodged with a step, but from a shot along the row there is seldom anywhere to go.
    private static float Menace(Board board, Fighter enemy)
    {
        bool attacks = enemy.Intent == ActionEnum.Attack;
        // The first matching arm wins, so ice above 1 cancels even a loaded shot. Only the front
        // of the queue is examined, and a shot that reaches the hero counts half until the enemy
        // means to attack.
        return enemy switch
        {
            { Ice: > 1 } => 0,
            { Queue: [{ IsRanged: true, Kind: not AttackEnum.Volley } shot, ..] }
                when board.Reaches(enemy, shot, board.Hero.Cell) => attacks ? Shot : Shot / 2,
            { Habit.IsRanged: true } => Shooter,
            _ => attacks ? Threat : 0,
        };
    }

    private static float Footing(Board board)
    {
        Fighter hero = board.Hero;
        (float score, int nearest) = (0, board.Size);
        foreach (Fighter enemy in board.Fighters.AsSpan(1))
        {
            if (enemy is { OnRow: true, IsThing: false })
            {
                int offset = (enemy.Cell - hero.Cell) * hero.Facing;
                // An enemy behind counts one step farther than its distance: offset 2 gives 2, but
                // offset -2 gives 3.
                nearest = Math.Min(nearest, offset > 0 ? offset : 1 - offset);
                // Poison beyond the enemy's remaining health adds nothing.
                score += 0.7f * Math.Min(enemy.Poison, enemy.Health) + 0.3f * enemy.Ice;
                score -= board.Caution * Menace(board, enemy);
                // The pattern skips null and empty lights, since Min throws on an empty array.
                score -= enemy.Lights is [_, ..] lights ? StepFromLight * StepsToLure(enemy, hero, lights) : 0;
                score -= enemy.IsBoss || enemy.Habit is { IsRanged: true } ? StepFromShooter * Math.Abs(offset) : 0;
            }
        }

        bool boxedIn = !board.IsFree(hero.Cell - 1) && !board.IsFree(hero.Cell + 1);
        return score - StepAway * nearest - (boxedIn ? Surrounded : 0) - OwnHealth * hero.Poison;
    }
}
