/*
 * Builds tiles in two ways that share one path. Create from an attack kind spawns a template, then
 * initializes the attack and the tile in that order; Create from save data calls it, overwrites
 * the attack's numbers and initializes the tile again. InitializeRandomGenerator must run before
 * PseudoRandomAttackEnumsGenerator is used, since the property is null until then.
 */
namespace SevenDawns.Game.Tiles;

/// <summary>The one source of tiles, and the keeper of the draw from which rewards take their kinds.</summary>
public sealed class TilesFactory : Singleton<TilesFactory>
{
    private const float NotPickedIncreaseFactor = 1.5f;

    /// <summary>The unlocked kinds, as of the start of the run.</summary>
    public PseudoRandomWithMemory<AttackEnum> PseudoRandomAttackEnumsGenerator { get; private set; } = null!;

    public static float GetBaseProbabilityForAttackEnum(AttackEnum attackEnum) => GameParams.uncommonTiles.Contains(attackEnum)
        ? GameParams.uncommonTilesBaseProbability
        : GameParams.commonTilesBaseProbability;

    public void InitializeRandomGenerator() => PseudoRandomAttackEnumsGenerator = new(
        [.. UnlocksManager.Instance.GetUnlockedTiles().Select(kind => (kind, GetBaseProbabilityForAttackEnum(kind)))],
        NotPickedIncreaseFactor,
        allowSameConsecutiveResults: false);

    /// <summary>A charged tile that is in no container and not in the deck.</summary>
    public Tile Create(
        AttackEnum attackEnum,
        int maxLevel,
        AttackEffectEnum attackEffect = AttackEffectEnum.None,
        TileEffectEnum tileEffect = TileEffectEnum.None)
    {
        Attack? attack = AttackCatalog.Create(attackEnum);
        if (attack == null)
        {
            Log.Warning($"TileFactory => Create: attackEnum '{(int)attackEnum}' not defined. Creating a katana instead.");
            attack = new KatanaAttack();
        }

        // A katana that stands in for an undefined kind is checked here too, against its own
        // effects.
        if (attackEffect != AttackEffectEnum.None && !attack.CompatibleEffects.Contains(attackEffect))
        {
            Log.Warning(
                $"Incompatible attackEffect in TileFactory.Create: '{attack.AttackEnum}' and '{attackEffect}'. "
                + "Setting attackEffect to none.");
            attackEffect = AttackEffectEnum.None;
        }

        Tile tile = Tile.Template(attack).Spawn(Position).Require<Tile>();
        (attack.AttackEffect, attack.TileEffect) = (attackEffect, tileEffect);
        attack.Initialize(maxLevel);
        // The tile copies the attack's cooldown as its full charge, so the attack has to be ready
        // first.
        tile.Initialize(attack);
        return tile;
    }

    /// <summary>A tile as it was saved, with every number brought within its limits.</summary>
    public Tile Create(TileSaveData saved)
    {
        TileEffectEnum tileEffect = Enum.IsDefined(saved.tileEffect) ? saved.tileEffect : TileEffectEnum.None;
        Tile tile = Create(saved.attackEnum, Math.Clamp(saved.maxLevel, 0, Attack.maxMaxLevel), saved.attackEffect, tileEffect);
        Attack attack = tile.Attack;
        attack.Cooldown = saved.cooldown;
        attack.Level = Math.Clamp(saved.level, 0, attack.MaxLevel);
        if (attack.HasValue)
        {
            attack.Value = Math.Clamp(saved.value, 0, Attack.maxValue);
            attack.BaseValue = Math.Clamp(saved.baseValue, 0, Attack.maxValue);
        }

        tile.Initialize(attack);
        tile.CooldownCharge = saved.cooldownCharge;
        // The charge setter can enable a tile but does not disable one, so a partly charged tile
        // is disabled here.
        tile.TileIsEnabled = tile.FullyCharged;
        return tile;
    }

    public List<Tile> Create(List<TileSaveData> tileSaveDatas) => tileSaveDatas.ConvertAll(Create);
}
