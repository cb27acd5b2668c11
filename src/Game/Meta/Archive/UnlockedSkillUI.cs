namespace SevenDawns.Game.Meta.Archive;

/// <summary>One skill in the archive, or a padlock for one that is still locked.</summary>
public sealed class UnlockedSkillUI(Skill? skill) : Exhibit
{
    public override string InfoBoxText => skill?.GetInfoBoxText() ?? LocalizationUtils.LocalizedString("Terms", "Locked");

    protected override void Build()
    {
        Node.Add(new SpriteRenderer("ui/panels/Inset") { Size = Px(24, 24) });
        Node.AddChild("Picture").Add(skill == null ? TileArchiveSlot.Padlock() : new SpriteRenderer(skill.Sprite));
    }
}
