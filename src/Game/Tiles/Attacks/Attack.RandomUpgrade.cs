/*
 * Gives an attack one random upgrade out of those its present state allows. DoRandomUpgrade lists
 * them with weights, drops the impossible ones and applies one pick; if none is left, nothing
 * changes. All but the last go through UseSlot, which fills a level slot, while the last adds a
 * slot.
 */
namespace SevenDawns.Game.Tiles.Attacks;

// The upgrade that a gambled tile comes with.
public abstract partial class Attack
{
    private const int EffectCooldownCost = 3;

    public void DoRandomUpgrade()
    {
        (float Weight, bool Possible, Action Apply)[] upgrades =
        [
            (1.5f, !AtMaxLevel && Value is >= 0 and < maxValue,
                () => UseSlot(+1, () => (Value, BaseValue) = (Value + 1, BaseValue + 1))),
            (1.5f, !AtMaxLevel && Cooldown > 0, () => UseSlot(-2)),
            (0.3f, !AtMaxLevel && AttackEffect == AttackEffectEnum.None && CompatibleEffects.Count > 0,
                () => UseSlot(EffectCooldownCost, () => AttackEffect = MyRandom.NextRandomUniform(CompatibleEffects))),
            (0.1f, !AtMaxLevel && TileEffect == TileEffectEnum.None,
                () => UseSlot(EffectCooldownCost, () => TileEffect = TileEffectEnum.FreePlay)),
            (0.3f, MaxLevel < maxMaxLevel, () => MaxLevel++),
        ];
        upgrades = Array.FindAll(upgrades, upgrade => upgrade.Possible);
        if (upgrades.Length > 0)
        {
            // The weights are relative and need not add up to 1.
            MyRandom.NextFromArray(upgrades, [.. upgrades.Select(upgrade => upgrade.Weight)]).Apply();
        }
    }

    private void UseSlot(int cooldownChange, Action? gain = null)
    {
        gain?.Invoke();
        // The setter clamps to 0 and maxCooldown: 7 + 3 gives 8, and 1 - 2 gives 0.
        Cooldown += cooldownChange;
        Level++;
    }
}
