/*
 * Shows a hero's figure with its best day, both read from the save once, when the component wakes.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>A hero over the best day that it has won; a silhouette while it is locked.</summary>
public sealed class StatsHeroMaxDay(UnlockID id, HeroEnum heroEnum) : Component
{
    protected override void OnWake()
    {
        CharacterSaveData? record = SaveData.GetNamedSaveData(
            SaveDataManager.Instance.saveData.characterSaveData, AgentEnumsUtils.HeroName(heroEnum));
        // A hero without a record, or with a negative best day, shows 0.
        int bestDay = Math.Max(0, record?.bestDay ?? 0);

        Node.Add(new LayoutBox(Px(29, 44)));
        Node figure = Node.AddChild("Figure", Px(0, -14)).AddChild(CharacterBuilder.Build($"{heroEnum}"));
        // A saved record is enough to show the hero in its colours, even if its unlock is not set.
        figure.Require<CharacterView>().Tint = record != null || UnlocksManager.Instance.Unlocked(id) ? Color.White : Color.Black;
        TextLabel maxDayValueLabel = Node.AddLabel($"{bestDay}", TextSize.Small, Px(0, -19));
        maxDayValueLabel.Color = bestDay == GameParams.maxDay ? UIColors.Accent : UIColors.Text;
    }
}
