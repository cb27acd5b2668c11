namespace SevenDawns.Game.Presentation.Credits;

/// <summary>A heading of the credits and the lines under it, as keys of their table.</summary>
public sealed record CreditsTextBlock(string HeaderLocTableKey, string TextLocTableKey)
{
    private const string Table = "Credits";

    private static readonly float Width = Px(250);

    public static CreditsTextBlock Named(string name) => new($"{name}_Header", $"{name}_Text");

    public void AddTo(Node canvas)
    {
        Node block = canvas.AddColumn().Node;
        block.AddText(Table, HeaderLocTableKey, TextSize.Large).Outlined().Color = UIColors.Accent;
        block.AddText(Table, TextLocTableKey).Outlined().MaxWidth = Width;
    }
}
