/*
 * Applies movement to an imagined board in place. Step serves the hero's move commands and falls
 * back on the special move when the way is blocked; PlayMoving serves weapons that shift their
 * user or the fighters around. Both share Special, but the cooldown is checked and set in Step
 * alone. Fighters are found by cell, so targets have to be looked up before anyone moves.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What the player expects of steps, special moves and the tiles that move their user.</summary>
public static class Footwork
{
    /// <summary>The hero's step or, into somebody, special move. False if it would be refused.</summary>
    public static bool Step(this Board board, int way)
    {
        Fighter hero = board.Hero;
        if (board.IsFree(hero.Cell + way))
        {
            // The Shadow runs on to the last free cell: from 1 with 2 to 4 free and 5 taken, to 4.
            hero.Cell = board.HeroKind == HeroEnum.Shadow ? board.LastFree(hero.Cell, way) : hero.Cell + way;
            return true;
        }

        // The wait is tested first because Special changes the board when it succeeds. At the edge
        // of the row Special finds no target, so the step is refused.
        if (board.SpecialWait > 0 || !board.Special(way))
        {
            return false;
        }

        // One more than the cooldown, as the end of this same turn takes one off.
        board.SpecialWait = board.SpecialCooldown + 1;
        return true;
    }

    /// <summary>False for a weapon that moves nobody but its victims.</summary>
    public static bool PlayMoving(this Board board, Fighter attacker, Weapon weapon)
    {
        // A range that begins with a negative offset points behind the attacker.
        int way = weapon.Range is [< 0, ..] ? -attacker.Facing : attacker.Facing;
        // Found before the attacker moves; null if the way is free to the edge.
        Fighter? first = board.FirstFrom(attacker.Cell, way);
        switch (weapon.Kind)
        {
            case AttackEnum.Charge or AttackEnum.BackCharge or AttackEnum.Dash:
                board.Put(attacker, board.LastFree(attacker.Cell, way));
                board.Hit(first, weapon);
                break;
            case AttackEnum.ShadowDash or AttackEnum.BackShadowDash:
                board.CutThrough(attacker, weapon, first, way);
                break;
            case AttackEnum.SmokeBomb or AttackEnum.BackSmokeBomb:
                // Without a movable target nothing happens, yet the weapon still counts as
                // handled.
                if (first is { IsHeavy: false })
                {
                    board.Swap(attacker, first);
                    board.Hit(first, weapon);
                }

                break;
            case AttackEnum.Tanegashima:
                // A victim killed by the shot is off the row, and Push then ignores it. The
                // attacker recoils one cell, and bumping into somebody hurts both.
                board.Hit(first, weapon);
                board.Push(first, way, most: 1);
                board.Push(attacker, -way, most: 1);
                break;
            case AttackEnum.Mirror or AttackEnum.OriginOfSymmetry:
                board.Teleport(attacker, mirrored: weapon.Kind == AttackEnum.Mirror);
                break;
            // With no boss on the row the guard fails, and the result is false.
            case AttackEnum.BossSwap when Array.Find(board.Fighters, other => other is { IsBoss: true, OnRow: true }) is { } boss:
                board.Swap(attacker, boss);
                break;
            case AttackEnum.SwapToss:
                board.TossAround(attacker.Cell);
                break;
            case AttackEnum.SignatureMove:
                // The other side is tried only if the usual one is refused. The special move's
                // wait is neither consulted nor set here.
                _ = board.Special(board.UsualWay()) || board.Special(-board.UsualWay());
                break;
            case AttackEnum.TurnAround:
                attacker.Facing = -attacker.Facing;
                board.Hit(board.At(attacker.Cell - 1), weapon);
                board.Hit(board.At(attacker.Cell + 1), weapon);
                break;
            default:
                return false;
        }

        return true;
    }

    private static int UsualWay(this Board board) =>
        board.HeroKind == HeroEnum.Jujitsuka ? -board.Hero.Facing : board.Hero.Facing;

    /// <summary>
    /// Needs somebody on the adjacent cell. When it returns false the board is unchanged, which
    /// lets callers try the other way.
    /// </summary>
    private static bool Special(this Board board, int way)
    {
        Fighter hero = board.Hero;
        if (board.At(hero.Cell + way) is not { } target || (way != board.UsualWay() && !board.SpecialGoesBothWays))
        {
            return false;
        }

        switch (board.HeroKind)
        {
            case HeroEnum.Wanderer when !target.IsHeavy:
                board.Swap(hero, target);
                return true;
            // The cell behind the target may be taken: with the hero on 2, the target on 3 and
            // another on 4, the push becomes a collision.
            case HeroEnum.Ronin when !target.IsHeavy && board.Has(target.Cell + way):
                board.Push(target, way);
                return true;
            // Passes everyone in an unbroken line: from 2 over 3 and 4 to 5, provided that 5 is on
            // the row.
            case HeroEnum.Shadow when board.Has(board.Beyond(hero.Cell, way)):
                hero.Cell = board.Beyond(hero.Cell, way);
                return true;
            // The target lands on the hero's other side and slides on from there, away from the
            // hero.
            case HeroEnum.Jujitsuka when !target.IsHeavy && board.IsFree(hero.Cell - way):
                board.Put(target, hero.Cell - way);
                board.Push(target, -way);
                return true;
            default:
                return board.HeroKind == HeroEnum.ChainMaster && board.TossAround(hero.Cell);
        }
    }

    private static void CutThrough(this Board board, Fighter attacker, Weapon weapon, Fighter? first, int way)
    {
        // The landing cell is fixed before the blows, since deaths would open gaps in the line.
        // From 1, with enemies on 3 and 4, both are hit and the attacker ends on 5; if the line
        // reaches the edge, nothing happens.
        if (first != null && board.Beyond(first.Cell, way) is var landing && board.Has(landing))
        {
            for (int cell = first.Cell; cell != landing; cell += way)
            {
                board.Hit(board.At(cell), weapon);
            }

            board.Put(attacker, landing);
        }
    }

    private static void Teleport(this Board board, Fighter traveller, bool mirrored)
    {
        // On a row of 7 the centre is 3, and the mirror of cell 1 is 5.
        int centre = (board.Size - 1) / 2;
        int cell = mirrored ? 2 * centre - traveller.Cell : centre;
        // A traveller already on the destination must not count as displaced, or its facing would
        // be flipped twice.
        Fighter? displaced = cell == traveller.Cell ? null : board.At(cell);
        if (board.Has(cell) && displaced is not { IsHeavy: true })
        {
            // Must come before the traveller's own cell is overwritten.
            displaced?.Cell = traveller.Cell;
            traveller.Cell = cell;
            displaced?.Facing *= mirrored ? -1 : 1;
            traveller.Facing *= mirrored ? -1 : 1;
        }
    }
}
