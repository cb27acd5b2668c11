/*
 * Supplies the weapon that BoardReader assumes an enemy will queue next, and the template fighter
 * that Board.Hurt copies onto the cell of a dead corrupted elite. Both get their weapon from
 * Recall, which builds it from the attack catalogue.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What a practised player remembers of the enemies: the tile that each is likely to queue.</summary>
public static class Experience
{
    /// <summary>What rises from a corrupted elite.</summary>
    public static Fighter Progeny { get; } =
        new() { Health = 1, MaxHealth = 1, Facing = 1, IsQuick = true, Habit = Recall(AttackEnum.CorruptedExplosion) };

    /// <summary>
    /// Kinds without an entry are judged by the last tile they played, and by a katana if there is
    /// none yet.
    /// </summary>
    public static Weapon UsualWeapon(Enemy enemy) => Recall(enemy.EnemyEnum switch
    {
        EnemyEnum.Archer => AttackEnum.Arrow,
        EnemyEnum.Charger or EnemyEnum.BlightCharger or EnemyEnum.ShadowDasher => AttackEnum.Charge,
        EnemyEnum.Grappler => AttackEnum.GrapplingHook,
        EnemyEnum.Shinobi => AttackEnum.Shuriken,
        EnemyEnum.Sniper => AttackEnum.Volley,
        EnemyEnum.TwinTachi => AttackEnum.Swirl,
        EnemyEnum.YariMaster => AttackEnum.Spear,
        EnemyEnum.KowaBoss => AttackEnum.SmokeBomb,
        EnemyEnum.CorruptedProgeny => AttackEnum.CorruptedExplosion,
        _ => enemy.LastTilePlayed ?? AttackEnum.Katana,
    });

    private static Weapon Recall(AttackEnum kind)
    {
        // The kinds named above must exist in the catalogue, since a null result is not handled.
        Attack attack = AttackCatalog.Create(kind)!;
        return Weapon.Of(attack) with { Damage = attack.InitialValue };
    }
}
