namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>Makes pickups, and decides what a defeated enemy leaves behind.</summary>
public sealed class PickupFactory : Singleton<PickupFactory>
{
    private const float maxDistanceFromOrigin = 0.3f;
    private const float maxInitialVelocityX = 0.5f;
    private const float initialVelocityY = 3;
    private const float DropHeight = 0.5f;
    private const float NotPickedIncreaseFactor = 1.2f;
    private const float HealingBoost = 1.5f;
    private const float GoldenRatioConjugate = 0.618034f;

    // A dashing hero touches a potion a frame sooner or later than the blow on its cell, depending on the frame rate.
    // So a potion taken during the turn still bars its cell until the next turn begins, and the drops stay the same.
    private readonly HashSet<Cell> cellsWherePotionsWereTakenThisTurn = [];
    private int scatters;

    public PickupFactory()
    {
        DropTables tables = Content.ReadJson<DropTables>("data/drops.json");
        RandomHealingPickupGenerator = Generator(tables.healingPickups);
        RandomPotionPickupGenerator = Generator(tables.potionsPickups);
        RandomScrollPickupGenerator = Generator(tables.scrollsPickups);
    }

    public PseudoRandomWithMemory<PickupEnum> RandomHealingPickupGenerator { get; }

    public PseudoRandomWithMemory<PickupEnum> RandomPotionPickupGenerator { get; }

    public PseudoRandomWithMemory<PickupEnum> RandomScrollPickupGenerator { get; }

    private static int HealingPotionsHeld => PotionsManager.Instance.NumberOfPotionOfThisType(PotionEnum.Edamame);

    /// <summary>One enemy's chance: up to double while the run is behind its due, fading when it is ahead.</summary>
    public static float DropProbability(int nDrops, float dropRatePerRoom, int iRoom)
    {
        float expected = iRoom * dropRatePerRoom;
        float lead = expected == 0 ? nDrops : (nDrops - expected) / expected;
        float ceiling = 2 * dropRatePerRoom / GameParams.approximateNumberOfEnemiesPerRoom;
        return Math.Clamp(ceiling / (MathF.Exp(lead / GameParams.pickupDropVariance) + 1), 0, 1);
    }

    public static bool BoostHealPotionDropProbability() =>
        Globals.Hero.AgentStats.HP < Globals.Hero.AgentStats.maxHP / 2 && HealingPotionsHeld == 0;

    public static bool ShouldConvertHealPotionDropIntoMoney() => HealingPotionsHeld > 1;

    /// <summary>Unless told otherwise, the pickup hops out of the middle of the cell and stays near it.</summary>
    public Pickup InstantiatePickup(
        PickupEnum pickupEnum,
        Cell cell,
        Vector2? origin = null,
        float? minimumX = null,
        float? maximumX = null,
        Vector2? initialVelocity = null,
        bool playSoundEffect = true)
    {
        Pickup pickup = pickupEnum == PickupEnum.Coin ? CoinPickup.Template() : PotionPickup.Template(pickupEnum);
        Vector2 start = origin ?? cell.Position + Vector2.UnitY * DropHeight;
        pickup.Node.LocalPosition = cell.Node.ToLocal(start);
        cell.Node.AddChild(pickup.Node);
        pickup.Initialize(
            cell,
            minimumX ?? start.X - maxDistanceFromOrigin,
            maximumX ?? start.X + maxDistanceFromOrigin,
            initialVelocity ?? new Vector2(NextScatter() * maxInitialVelocityX, initialVelocityY));
        if (playSoundEffect)
        {
            SoundEffectsManager.Instance.Play("PickupDrop");
        }

        EventsManager.Instance.PickupCreated.Invoke(pickup);
        return pickup;
    }

    /// <summary>Perhaps a coin, and perhaps one consumable if the cell has none yet.</summary>
    public void PotentiallySpawnPickup(Cell cell)
    {
        DropRates rates = DropRates.Current;
        if (MyRandom.Bool(rates.CoinChance))
        {
            InstantiatePickup(PickupEnum.Coin, cell);
        }

        bool potionLies = CombatSceneManager.Instance.Room.Pickups.Any(pickup => pickup is PotionPickup && pickup.Cell == cell);
        if (!potionLies && !cellsWherePotionsWereTakenThisTurn.Contains(cell))
        {
            PotentiallySpawnConsumable(cell, rates, MetricsManager.Instance.runMetrics.runStats);
        }
    }

    protected override void OnWake()
    {
        EventsManager.Instance.BeginningOfCombatTurn.AddListener(cellsWherePotionsWereTakenThisTurn.Clear);
        EventsManager.Instance.PickupPickedUp.AddListener(OnPickupPickedUp);
    }

    // Where a pickup comes to rest decides whether a lunge touches it, so its hop must not hang on the frame rate as
    // the looks do. Steps of the golden ratio spread the hops over the whole range, in no visible order.
    private float NextScatter() => ((scatters++ * GoldenRatioConjugate) % 1) * 2 - 1;

    private static PseudoRandomWithMemory<PickupEnum> Generator(PickupDrop[] drops) => new(
        [.. drops.Select(drop => (drop.pickupEnum, drop.probability))],
        NotPickedIncreaseFactor,
        allowSameConsecutiveResults: true);

    private void PotentiallySpawnConsumable(Cell cell, DropRates rates, RunStats stats)
    {
        int iRoom = stats.numberOfCombatRoomsCleared;
        float healingBoost = BoostHealPotionDropProbability() ? HealingBoost : 1;
        if (MyRandom.Bool(healingBoost * DropProbability(stats.nHealPickupDrops, rates.Healing, iRoom)))
        {
            DropHealing(cell);
            stats.nHealPickupDrops++;
        }
        else if (MyRandom.Bool(DropProbability(stats.nPotionsPickupDrops, rates.Potions, iRoom)))
        {
            InstantiatePickup(RandomPotionPickupGenerator.GetNext(), cell);
            stats.nPotionsPickupDrops++;
        }
        else if (MyRandom.Bool(DropProbability(stats.nScrollsPickupDrops, rates.Scrolls, iRoom)))
        {
            InstantiatePickup(RandomScrollPickupGenerator.GetNext(), cell);
            stats.nScrollsPickupDrops++;
        }
    }

    private void OnPickupPickedUp(Pickup pickup)
    {
        if (pickup is PotionPickup)
        {
            cellsWherePotionsWereTakenThisTurn.Add(pickup.Cell);
        }
    }

    private void DropHealing(Cell cell)
    {
        if (!ShouldConvertHealPotionDropIntoMoney())
        {
            InstantiatePickup(RandomHealingPickupGenerator.GetNext(), cell);
            return;
        }

        for (int i = 0; i < HealSmallPotion.sellingPrice / 2; i++)
        {
            InstantiatePickup(PickupEnum.Coin, cell);
        }
    }
}
