namespace SevenDawns.Game.Tiles.Attacks;

/// <summary>The class of every kind of attack.</summary>
public static class AttackCatalog
{
    /// <summary>Null for a number that names no attack.</summary>
    public static Attack? Create(AttackEnum kind) => kind switch
    {
        AttackEnum.Arrow => new ArrowAttack(),
        AttackEnum.BackStrike => new BackStrikeAttack(),
        AttackEnum.BladeOfPatience => new BladeOfPatienceAttack(),
        AttackEnum.Bo => new BoAttack(),
        AttackEnum.Crossbow => new CrossbowAttack(),
        AttackEnum.DragonPunch => new DragonPunchAttack(),
        AttackEnum.EarthImpale => new EarthImpaleAttack(),
        AttackEnum.Katana => new KatanaAttack(),
        AttackEnum.KiPush => new KiPushAttack(),
        AttackEnum.Lightning => new LightningAttack(),
        AttackEnum.Nagiboku => new NagibokuAttack(),
        AttackEnum.Sai => new SaiAttack(),
        AttackEnum.ScarStrike => new ScarStrikeAttack(),
        AttackEnum.ShadowKama => new ShadowKamaAttack(),
        AttackEnum.Spear => new SpearAttack(),
        AttackEnum.Swirl => new SwirlAttack(),
        AttackEnum.Tetsubo => new TetsuboAttack(),
        AttackEnum.TurnAround => new TurnAroundAttack(),
        AttackEnum.TwinTessen => new TwinTessenAttack(),
        _ => null,
    };
}
