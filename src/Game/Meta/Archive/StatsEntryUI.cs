/*
 * Lays out one statistics line: AddTo makes a child node named after the key and attaches the
 * component, whose OnWake adds the box and both texts.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>A line of the statistics: a name at the left, its figure at the right.</summary>
public sealed class StatsEntryUI(string key, string value) : Component
{
    private static readonly Vector2 Size = Px(70, 10);

    public string Key => key;

    public string Value => value;

    public static void AddTo(Node column, string key, string value) => column.AddChild(key).Add(new StatsEntryUI(key, value));

    protected override void OnWake()
    {
        Node.Add(new LayoutBox(Size));
        // Half the width, 35 of 70, so the name begins at the box's left end and the figure
        // finishes at its right.
        Vector2 edge = Vector2.UnitX * Size.X / 2;
        Node.AddText(() => LocalizationUtils.LocalizedString("Terms", key) + LocalizationUtils.Colon, TextSize.Small, -edge)
            .Anchor = new Vector2(0, 0.5f);
        Node.AddLabel(value, TextSize.Small, edge).Anchor = new Vector2(1, 0.5f);
    }
}
