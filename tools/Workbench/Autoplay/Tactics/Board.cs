namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>The row as the player pictures it while thinking ahead: simpler than the game's rules, and cheap to copy.</summary>
public sealed class Board
{
    private const int BlastDamage = 2;

    public required int Size { get; init; }

    public required HeroEnum HeroKind { get; init; }

    public required Weapon[] Deck { get; init; }

    public required int SpecialCooldown { get; init; }

    public required bool SpecialGoesBothWays { get; init; }

    public required bool TurningIsFree { get; init; }

    /// <summary>The hero, then the enemies in the order in which they attack.</summary>
    public Fighter[] Fighters { get; set; } = [];

    /// <summary>For each tile of the deck, the turns until it is ready.</summary>
    public int[] Waits { get; set; } = [];

    public int SpecialWait { get; set; }

    /// <summary>Replaced, never changed, since copies share it.</summary>
    public Hazard[] Hazards { get; set; } = [];

    public Hoverer? Hoverer { get; set; }

    /// <summary>1 as a rule; less when a stand-off has to be broken at the price of a wound.</summary>
    public float Caution { get; set; } = 1;

    /// <summary>The turns imagined so far.</summary>
    public int Turn { get; set; }

    public Fighter Hero => Fighters[0];

    public IEnumerable<Fighter> Enemies => Fighters.Skip(1);

    public Board Copy()
    {
        var copy = (Board)MemberwiseClone();
        copy.Fighters = Array.ConvertAll(Fighters, static fighter => fighter.OnRow ? fighter with { } : fighter);
        copy.Waits = [.. Waits];
        return copy;
    }

    public bool Has(int cell) => cell >= 0 && cell < Size;

    public bool IsFree(int cell) => Has(cell) && At(cell) == null;

    public Fighter? At(int cell)
    {
        foreach (Fighter fighter in Fighters)
        {
            if (fighter.Cell == cell)
            {
                return fighter;
            }
        }

        return null;
    }

    public int LastFree(int from, int way) => IsFree(from + way) ? LastFree(from + way, way) : from;

    public Fighter? FirstFrom(int from, int way) => At(LastFree(from, way) + way);

    /// <summary>The first free cell past whoever stands next to this one; it may be off the row.</summary>
    public int Beyond(int from, int way) => At(from + way) == null ? from + way : Beyond(from + way, way);

    public void Hurt(Fighter? victim, int damage)
    {
        if (victim is not { OnRow: true } || victim.Lights?.Contains(victim.Cell) == false)
        {
            return;
        }

        if (victim.Shielded)
        {
            victim.Shielded = false;
            return;
        }

        victim.Health = Math.Max(0, victim.Health - (victim.Cursed ? 2 * damage : damage));
        victim.Cursed &= damage == 0;
        victim.Shielded = victim.ShieldsWhenHit && damage > 0;
        if (victim.Health == 0)
        {
            (int cell, victim.Cell) = (victim.Cell, Fighter.Nowhere);
            if (victim.Explodes)
            {
                Blast(cell);
            }

            if (victim.LeavesProgeny)
            {
                Fighters = [.. Fighters, Experience.Progeny with { Cell = cell }];
            }
        }
    }

    /// <summary>Somebody has blown up on this cell.</summary>
    public void Blast(int cell)
    {
        Hurt(At(cell - 1), BlastDamage);
        Hurt(At(cell + 1), BlastDamage);
    }

    public void LayBomb(int cell, int damage, int turns) => Hazards =
        [.. Hazards, new(cell - 1, damage, Turn + turns), new(cell, damage, Turn + turns), new(cell + 1, damage, Turn + turns)];

    public void Put(Fighter? fighter, int cell)
    {
        if (fighter is not { OnRow: true })
        {
            return;
        }

        fighter.Cell = cell;
        foreach (Hazard hazard in Hazards)
        {
            if (hazard.Turn == Hazard.Trap && hazard.Cell == cell && cell != Hero.Cell)
            {
                Hazards = [.. Hazards.Except([hazard])];
                Hurt(fighter, hazard.Damage);
            }
        }
    }

    public void Swap(Fighter one, Fighter other) => (one.Cell, other.Cell) = (other.Cell, one.Cell);

    /// <summary>Slides a fighter until it is stopped, or for so many cells. A collision hurts both.</summary>
    public void Push(Fighter? fighter, int way, int most = Globals.MaxRoomSize)
    {
        for (; most > 0 && fighter is { OnRow: true, IsHeavy: false } && Has(fighter.Cell + way); most--)
        {
            if (At(fighter.Cell + way) is { } obstacle)
            {
                Hurt(obstacle, 1);
                Hurt(fighter, 1);
                return;
            }

            Put(fighter, fighter.Cell + way);
        }
    }

    /// <summary>Whoever stands on either side of a cell changes sides.</summary>
    public bool TossAround(int cell)
    {
        (Fighter? left, Fighter? right) = (At(cell - 1), At(cell + 1));
        if (!Has(cell - 1) || !Has(cell + 1) || left is { IsHeavy: true } || right is { IsHeavy: true })
        {
            return false;
        }

        left?.Cell = cell + 1;
        right?.Cell = cell - 1;
        return true;
    }
}
