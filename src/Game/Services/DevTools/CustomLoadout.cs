namespace SevenDawns.Game.Services.DevTools;

/// <summary>Extra equipment that a developer's run starts with.</summary>
public sealed class CustomLoadout
{
    /// <summary>How many rewards to simulate.</summary>
    public int nRewards;
    public AttackEnum[] tiles = [];

    /// <summary>Matched to <see cref="tiles"/> by position.</summary>
    public AttackEffectEnum[] attackEffects = [];
    public SkillEnum[] skills = [];
    public PotionsManager.PotionEnum[] consumables = [];
}
