/*
 * Draws one quest as a framed row with its symbol, a check mark once it is completed, and its
 * name. Build settles the symbol, check mark and colours from the quest's state at that moment,
 * whereas the name and the info box text are worked out from the quest when they are read.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>One quest in the archive: dark while it is open, and nameless until it is unveiled.</summary>
public sealed class QuestUI(Quest quest) : Exhibit
{
    private const string Veiled = "???";

    private static readonly Color OpenTint = Palette.Ramp("ink")[4];

    public Quest Quest => quest;

    public override string InfoBoxText => quest.Unveiled ? quest.Description : Veiled;

    public override int MaxWidth => 138;

    protected override void Build()
    {
        Node.Add(new SpriteRenderer("ui/panels/Inset") { Size = Px(102, 25) });
        // A quest completed while still veiled shows its own symbol, but its name stays "???".
        string symbol = quest.Unveiled || quest.IsCompleted ? $"{quest.UnlockID}" : "Unknown";
        Node.AddIcon($"icons/quests/{symbol}", Px(-38, 0)).Color = quest.IsCompleted ? Color.White : OpenTint;
        if (quest.IsCompleted)
        {
            Node.AddIcon("ui/buttons/Check", Px(-31, -6));
        }

        TextLabel text = Node.AddText(() => quest.Unveiled ? quest.Name : Veiled, TextSize.Small, Px(-23, 0));
        (text.Anchor, text.Align, text.MaxWidth, text.MaxHeight) = (new Vector2(0, 0.5f), TextAlign.Left, Px(72), Px(25));
        text.Color = quest.IsCompleted ? UIColors.Accent : UIColors.Text;
    }
}
