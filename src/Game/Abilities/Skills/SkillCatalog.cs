namespace SevenDawns.Game.Abilities.Skills;

/// <summary>The skill of each kind.</summary>
public static class SkillCatalog
{
    /// <summary>A skill on no node, to show or to hand to the <see cref="SkillsManager"/>.</summary>
    public static Skill Create(SkillEnum kind) => kind switch
    {
        SkillEnum.BackStabber => new BackStabberSkill(),
        SkillEnum.UnfriendlyFire => new UnfriendlyFireSkill(),
        SkillEnum.Sniper => new SniperSkill(),
        SkillEnum.Mindfulness => new MindfulnessSkill(),
        SkillEnum.Monomancer => new MonomancerSkill(),
        SkillEnum.CloseCombat => new CloseCombatSkill(),
        SkillEnum.CentralDominion => new CentralDominionSkill(),
        SkillEnum.OddCurse => new OddCurseSkill(),
        SkillEnum.ComboCoin => new ComboCoinSkill(),
        SkillEnum.TripleComboHeal => new TripleComboHealSkill(),
        SkillEnum.ComboRecharge => new ComboRechargeSkill(),
        SkillEnum.ComboCurse => new ComboCurseSkill(),
        SkillEnum.ComboDeal => new ComboDealSkill(),
        SkillEnum.KobushiCombo => new KobushiComboSkill(),
        SkillEnum.ComboBoon => new ComboBoonSkill(),
        SkillEnum.ChillingCombo => new ChillingComboSkill(),
        SkillEnum.Healthy => new HealthySkill(),
        SkillEnum.Fortress => new FortressSkill(),
        SkillEnum.ReactiveShield => new ReactiveShieldSkill(),
        SkillEnum.ShieldRetention => new ShieldRetentionSkill(),
        SkillEnum.Karma => new KarmaSkill(),
        SkillEnum.ChillingBlood => new ChillingBloodSkill(),
        SkillEnum.IronSkin => new IronSkinSkill(),
        SkillEnum.OverflowGuard => new OverflowGuardSkill(),
        SkillEnum.TwoWayMove => new TwoWayMoveSkill(),
        SkillEnum.QuickRecovery => new QuickRecoverySkill(),
        SkillEnum.DamagingMove => new DamagingMoveSkill(),
        SkillEnum.DynamicBoost => new DynamicBoostSkill(),
        SkillEnum.CursingMove => new CursingMoveSkill(),
        SkillEnum.ChikaraCrush => new ChikaraCrushSkill(),
        SkillEnum.MamushiMove => new MamushiMoveSkill(),
        SkillEnum.TwoFacedDancer => new TwoFacedDancerSkill(),
        SkillEnum.FenghuangFeather => new FenghuangFeatherSkill(),
        SkillEnum.SeiryuScale => new SeiryuScaleSkill(),
        SkillEnum.BigPockets => new BigPocketsSkill(),
        SkillEnum.RogueRetail => new RogueRetailSkill(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
