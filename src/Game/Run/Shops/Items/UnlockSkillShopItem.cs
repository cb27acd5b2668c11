namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>Lets the shops of a run sell a skill.</summary>
public sealed class UnlockSkillShopItem(UnlockID unlockId) : UnlockShopItemData(unlockId, "Skill")
{
    private readonly Skill skill = SkillCatalog.Create(ID.skillsID[unlockId]);

    public override string Name => skill.Name;

    public override Sprite Sprite => skill.Sprite;
}
