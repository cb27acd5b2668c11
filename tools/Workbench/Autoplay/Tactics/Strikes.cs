/*
 * Plays out queued weapons on a board, changing its fighters and hazards in place. PlayQueue
 * offers each weapon to PlayMoving first and, if that declines, to PlayStanding, which handles the
 * special kinds itself and leaves the rest to Sweep. Blows go through Hit for damage and effect,
 * and Sweep then calls FollowThrough for whatever the weapon does to positions. Reaches changes
 * nothing itself and answers whether a weapon bears on a cell, which Judgement uses for its
 * estimates.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What the player expects of a queue, the hero's or an enemy's.</summary>
public static class Strikes
{
    /// <param name="aim">Where the hero stood as the turn began.</param>
    public static void PlayQueue(this Board board, Fighter attacker, int aim)
    {
        foreach (Weapon weapon in attacker.Queue)
        {
            // OnRow is tested before each strike, because the attacker's own weapon may take it
            // off the row.
            for (int left = weapon.Effect == AttackEffectEnum.DoubleStrike ? 2 : 1; left > 0 && attacker.OnRow; left--)
            {
                if (!board.PlayMoving(attacker, weapon))
                {
                    board.PlayStanding(attacker, weapon, aim);
                }
            }
        }

        attacker.Queue = [];
    }

    /// <summary>Whether a weapon is aimed at a cell, with nobody in the way who would stop it.</summary>
    public static bool Reaches(this Board board, Fighter attacker, Weapon weapon, int cell)
    {
        if (weapon.Kind is AttackEnum.Volley or AttackEnum.CorruptedExplosion)
        {
            return true;
        }

        // Multiplying by Facing makes cells ahead positive: from cell 5 facing -1, cell 3 has
        // offset 2. Weapon ranges are written in these terms.
        int offset = (cell - attacker.Cell) * attacker.Facing;
        return (weapon.Kind == AttackEnum.Dash ? offset > 0 : Array.IndexOf(weapon.Range, offset) >= 0)
            && (!weapon.StopsAtFirst || board.FirstFrom(attacker.Cell, Math.Sign(cell - attacker.Cell))?.Cell == cell);
    }

    /// <summary>
    /// A null victim, or one off the row, is ignored, so callers can pass lookups straight in. A
    /// negative weapon damage also cancels the effect, whereas zero still applies it. The optional
    /// damage replaces the amount dealt but not that check.
    /// </summary>
    public static void Hit(this Board board, Fighter? victim, Weapon weapon, int? damage = null)
    {
        if (victim is not { OnRow: true } || weapon.Damage < 0)
        {
            return;
        }

        // Noted before the damage, so that a shockwave spreads from where the blow landed.
        int cell = victim.Cell;
        board.Hurt(victim, damage ?? weapon.Damage);
        switch (weapon.Effect)
        {
            // Freezing also overwrites the intent, so an attack the victim had planned is dropped.
            // An unfreezable victim takes the damage alone.
            case AttackEffectEnum.Ice when !victim.IsUnfreezable:
                (victim.Ice, victim.Intent) = (GameParams.iceEffectTurnsDuration, ActionEnum.Wait);
                break;
            case AttackEffectEnum.Poison:
                victim.Poison = GameParams.poisonEffectTurnsDuration;
                break;
            case AttackEffectEnum.Curse:
                victim.Cursed = true;
                break;
            case AttackEffectEnum.Shockwave:
                board.Shock(cell, -1);
                board.Shock(cell, +1);
                break;
        }
    }

    private static void Shock(this Board board, int from, int way)
    {
        // Runs through neighbours standing shoulder to shoulder and ends at the first gap or at
        // the hero. From cell 4, with others on 5, 6 and 8, it hurts 5 and 6.
        for (int cell = from + way; cell != board.Hero.Cell && board.At(cell) is { } next; cell += way)
        {
            board.Hurt(next, 1);
        }
    }

    private static void PlayStanding(this Board board, Fighter attacker, Weapon weapon, int aim)
    {
        (int cell, int ahead) = (attacker.Cell, attacker.Facing);
        switch (weapon.Kind)
        {
            case AttackEnum.Volley:
                // Strikes the cell where the hero began the turn, so a hero who has moved since is
                // missed.
                board.Hit(board.At(aim), weapon);
                break;
            case AttackEnum.CorruptedExplosion:
                // Includes the attacker, if it is on the row.
                Array.ForEach(board.Fighters, fighter => board.Hit(fighter, weapon));
                break;
            case AttackEnum.Lightning:
                IEnumerable<Fighter?> inLine = weapon.Range.Select(offset => board.At(cell + offset * ahead));
                // Takes the last occupied cell in the order of Range, so that order decides who is
                // struck.
                board.Hit(inLine.LastOrDefault(other => other != null), weapon);
                break;
            case AttackEnum.ScarStrike:
                // The list is fixed before the first blow, so enemies wounded by this strike are
                // not added to it.
                board.Enemies.Where(enemy => enemy.Health < enemy.MaxHealth).ToList().ForEach(enemy => board.Hit(enemy, weapon));
                break;
            case AttackEnum.Chakram:
                board.Hit(board.FirstFrom(cell, -1), weapon);
                board.Hit(board.FirstFrom(cell, +1), weapon);
                break;
            case AttackEnum.Kunai:
                for (int blade = 0; blade < weapon.Damage; blade++)
                {
                    // The target is looked up again for each blade, so later blades can land on
                    // someone else.
                    board.Hit(board.FirstFrom(cell, ahead), weapon, damage: 1);
                }

                break;
            case AttackEnum.Curse:
                // Sets the curse directly, without Hit, so no damage is dealt.
                board.FirstFrom(cell, ahead)?.Cursed = true;
                break;
            case AttackEnum.Shield:
                attacker.Shielded = true;
                break;
            case AttackEnum.Bomb:
                board.LayBomb(cell + ahead, weapon.Damage, turns: 2);
                break;
            case AttackEnum.Trap:
                // The trap is listed before Put runs for whoever already stands there, so Put
                // finds it in place.
                board.Hazards = [.. board.Hazards, new Hazard(cell + ahead, weapon.Damage, Hazard.Trap)];
                board.Put(board.At(cell + ahead), cell + ahead);
                break;
            case AttackEnum.Thorns when board.IsFree(cell + ahead):
                board.Fighters = [.. board.Fighters, new() { Cell = cell + ahead, Health = 1, MaxHealth = 1, IsThing = true }];
                break;
            case AttackEnum.CorruptedWaveL2R or AttackEnum.CorruptedWaveR2L:
                board.LooseWave(weapon);
                break;
            // These cases do nothing, and must be caught here or they would fall to Sweep.
            case AttackEnum.Thorns:
            case AttackEnum.Mon when Globals.Coins == 0:
            case AttackEnum.Crossbow when weapon.Damage == 0:
                break;
            default:
                board.Sweep(attacker, weapon);
                break;
        }
    }

    /// <summary>
    /// The wave covers one cell a turn, starting this turn. On a board of 7 at turn 3, a
    /// right-to-left wave marks cell 6 for turn 3, cell 5 for turn 4 and finally cell 0 for turn 9.
    /// </summary>
    private static void LooseWave(this Board board, Weapon wave) => board.Hazards =
    [
        .. board.Hazards,
        .. Enumerable.Range(0, board.Size).Select(step =>
            new Hazard(wave.Kind == AttackEnum.CorruptedWaveL2R ? step : board.Size - 1 - step, wave.Damage, board.Turn + step)),
    ];

    private static void Sweep(this Board board, Fighter attacker, Weapon weapon)
    {
        int victims = weapon.StopsAtFirst ? 1 : weapon.Kind == AttackEnum.Crossbow ? 2 : int.MaxValue;
        // Kept because a hookblade can move the attacker during the loop, and the remaining
        // offsets are still counted from here.
        int origin = attacker.Cell;
        foreach (int offset in weapon.Range)
        {
            // Empty cells do not use up the count, as it drops only when somebody is found. The
            // order of Range decides who comes first.
            if (board.At(origin + offset * attacker.Facing) is { } victim && victims-- > 0)
            {
                int struck = victim.Cell;
                // Nagiboku leaves at least 1 health: damage 5 against health 3 deals 2, and
                // against health 1 deals 0.
                board.Hit(victim, weapon, weapon.Kind switch
                {
                    AttackEnum.Sai when victim.Intent == ActionEnum.Attack => 2 * weapon.Damage,
                    AttackEnum.Nagiboku => Math.Min(weapon.Damage, victim.Health - 1),
                    _ => weapon.Damage,
                });
                board.FollowThrough(attacker, weapon, victim, struck);
            }
        }
    }

    private static void FollowThrough(this Board board, Fighter attacker, Weapon weapon, Fighter victim, int struck)
    {
        int away = Math.Sign(struck - attacker.Cell);
        switch (weapon.Kind)
        {
            case AttackEnum.DragonPunch or AttackEnum.TwinTessen or AttackEnum.KiPush:
                // A body slides into others as well.
                board.Hurt(victim.OnRow || victim.IsHeavy ? null : board.FirstFrom(struck, away), 1);
                // Runs for survivors and the fallen alike; the extra point of damage above is only
                // for a victim that is off the row and not heavy.
                board.Push(victim, away);
                break;
            case AttackEnum.GrapplingHook when !victim.IsHeavy:
                board.Put(victim, attacker.Cell + away);
                break;
            case AttackEnum.Bo when !victim.IsHeavy:
                victim.Facing = -victim.Facing;
                break;
            case AttackEnum.MeteorHammer:
                // Also hits the adjacent cell on the attacker's other side, with full damage.
                board.Hit(board.At(attacker.Cell - away), weapon);
                break;
            case AttackEnum.BlazingSuisei when !victim.OnRow:
                board.Blast(struck);
                break;
            case AttackEnum.Hookblade when victim is { OnRow: false, IsBoss: false }:
                board.Put(attacker, struck);
                // Repeats from the victim's cell for as long as each sweep fells someone, at 3, 2,
                // 1 and then 0 damage. The floor of 0 matters because Hit ignores negative damage.
                board.Sweep(attacker, weapon with { Damage = Math.Max(0, weapon.Damage - 1) });
                break;
        }
    }
}
