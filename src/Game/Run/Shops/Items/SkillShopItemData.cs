/*
 * Offers a skill one level above the hero's, worked out from SkillsManager at each read, so one
 * record serves a first purchase and later upgrades alike. A template made at construction answers
 * for name, sprite, compatibility and level cap, while descriptions and purchases create new
 * instances.
 */
namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>A skill, offered at the level after the one the hero holds.</summary>
public sealed class SkillShopItemData(SkillEnum skill) : ShopItemData
{
    private static readonly Vector2 LevelPlace = Px(11, -9);

    public SkillEnum Skill => skill;

    /// <summary>
    /// A skill not held counts as level 0 and is offered at 1; one held at 2 is offered at 3.
    /// </summary>
    public int SkillLevel => (SkillsManager.Instance.GetSkillOfThisType(Template)?.Level ?? 0) + 1;

    public override string RecordName => skill.ToString();

    public override string Name => Template.Name;

    public override string Description
    {
        get
        {
            // The level is set on a fresh instance, which leaves the shared template as it was.
            Skill offer = SkillCatalog.Create(skill);
            offer.Level = SkillLevel;
            return offer.Level > 1
                ? $"{Term("Level")} {offer.Level}{LocalizationUtils.Colon} {offer.Description}"
                : offer.Description;
        }
    }

    public override string ItemTypeName => Term("Skill");

    public override ShopItemTypeEnum ShopItemTypeEnum => ShopItemTypeEnum.skill;

    public override Sprite Sprite => Template.Sprite;

    public override bool CanBeSold =>
        UnlocksManager.Instance.SkillUnlocked(skill)
        && Template.CompatibleWithHero(Globals.Hero)
        && SkillLevel <= Template.MaxLevel;

    private Skill Template { get; } = SkillCatalog.Create(skill);

    public override void Initialize(Node parent)
    {
        if (SkillLevel > 1)
        {
            parent.AddLabel($"{SkillLevel}", at: LevelPlace).Outlined().Color = UIColors.Accent;
        }
    }

    public override void Buy(Shop shop) => SkillsManager.Instance.PickUpSkill(SkillCatalog.Create(skill));
}
