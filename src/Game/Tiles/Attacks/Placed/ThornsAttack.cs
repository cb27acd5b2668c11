/*
 * Begin decides whether a bush may be planted, and hurries the next wave if the row has no
 * enemies. The routine then erects the bush as an enemy and gives it this attack's value and
 * effect for its retaliation.
 */
namespace SevenDawns.Game.Tiles.Attacks.Placed;

/// <summary>Plants a bush on the cell ahead, which hurts the enemy that cuts it down.</summary>
public sealed class ThornsAttack : Attack
{
    private const float SowingTime = 0.1f;
    private const float GrowingTime = 0.3f;

    public override AttackEnum AttackEnum => AttackEnum.Thorns;

    public override int InitialValue => 1;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<int> Range { get; } = [1];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } =
        [AttackEffectEnum.Ice, AttackEffectEnum.Shockwave, AttackEffectEnum.Poison, AttackEffectEnum.Curse];

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Room room = CombatSceneManager.Instance.Room;
        bool rowIsClear = CombatManager.Instance.Enemies.Count == 0;
        // Needs a free cell ahead. On a row without enemies the bush is also refused when none are
        // to come, as in the last wave or after the boss has died.
        if (attacker.CellInFront is not { IsFree: true } cell || (rowIsClear && NoEnemyIsToCome(room)))
        {
            return false;
        }

        // The bush counts as an enemy, and would keep the next wave waiting.
        if (rowIsClear && room is WaveRoom waveRoom)
        {
            // The last wave never gets here, as the check above has refused it.
            waveRoom.SetTurnsBeforeNextWaveToZero();
        }

        Perform(PerformAttack(cell));
        return true;
    }

    /// <summary>
    /// Any other kind of room matches neither pattern and gives false, so planting stays allowed
    /// there.
    /// </summary>
    private static bool NoEnemyIsToCome(Room room) => room is WaveRoom { IsLastWave: true } or BossRoom { Boss.IsAlive: false };

    private IEnumerable<Wait> PerformAttack(Cell cell)
    {
        yield return Wait.Seconds(SowingTime);
        // The cast depends on Spawner.Erect making a ThornsEnemy for this kind.
        var bush = (ThornsEnemy)Spawner.Erect(cell, EnemyEnum.Thorns);
        (bush.RetaliationDamage, bush.RetaliationAttackEffect) = (Value, AttackEffect);
        yield return Wait.Seconds(GrowingTime);
    }
}
