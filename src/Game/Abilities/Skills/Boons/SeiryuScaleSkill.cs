namespace SevenDawns.Game.Abilities.Skills.Boons;

/// <summary>The first reroll of a reward is free. Rewards ask whether it is held.</summary>
public sealed class SeiryuScaleSkill() : Skill(SkillEnum.SeiryuScale);
