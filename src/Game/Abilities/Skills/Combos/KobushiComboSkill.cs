/*
 * Finds the tiles in hand that lack charge, sends sparks to them from the victim, and recharges
 * them 0.25 seconds later.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill recharges the whole hand.</summary>
public sealed class KobushiComboSkill() : ComboSkill(SkillEnum.KobushiCombo)
{
    private const float SparkFlightTime = 0.25f;

    protected override void OnComboKill(Enemy victim)
    {
        // The list is made once, so the tiles recharged later are those the sparks flew to, even
        // if the hand changes meanwhile.
        List<Tile> recharging = [.. TilesManager.Instance.hand.TCC.Tiles.Where(tile => !tile.FullyCharged)];
        if (recharging.Count > 0)
        {
            recharging.ForEach(tile => SendSparks(victim.Position + Vector2.UnitY, tile));
            InvokeSkillTriggeredEvent();
            After(SparkFlightTime, () => recharging.ForEach(Recharge));
        }
    }

    private static void SendSparks(Vector2 from, Tile tile)
    {
        // One spark for each missing charge: a tile at 2 with a cooldown of 5 gets 3.
        for (int charge = tile.CooldownCharge; charge < tile.Attack.Cooldown; charge++)
        {
            Node spark = EffectsManager.Instance.CreateInGameEffect("ComboRechargeEffect", from);
            spark.Require<ComboRechargeEffect>().Initialize(tile.Node);
        }
    }

    private static void Recharge(Tile tile)
    {
        tile.RechargeCooldown();
        if (TilesManager.Instance.CanInteractWithTiles)
        {
            tile.Interactable = true;
        }
    }
}
