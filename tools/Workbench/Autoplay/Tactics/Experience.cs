namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What a practised player remembers of the enemies: the tile that each is likely to queue.</summary>
public static class Experience
{
    public static Weapon UsualWeapon(Enemy enemy)
    {
        Attack attack = AttackCatalog.Create(enemy.EnemyEnum switch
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
        })!;
        return Weapon.Of(attack) with { Damage = attack.InitialValue };
    }
}
