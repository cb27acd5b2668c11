namespace SevenDawns.Game.UI.Tabs;

/// <summary>A dot for each page, as the children of a layout, with the current one lit.</summary>
public sealed class PagingScrollBar(IPaged pages) : Component
{
    private const string SelectedPageSprite = "ui/combat/WaveDone";
    private const string UnselectedPageSprite = "ui/combat/WaveTodo";

    private readonly List<SpriteRenderer> dots = [];

    public void NextPage()
    {
        pages.NextPage();
        UpdatePagingScrollBar();
    }

    public void PreviousPage()
    {
        pages.PreviousPage();
        UpdatePagingScrollBar();
    }

    public void UpdatePagingScrollBar()
    {
        while (dots.Count < pages.NumberOfPages)
        {
            dots.Add(Node.AddIcon(UnselectedPageSprite));
        }

        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Node.Active = i < pages.NumberOfPages;
            dots[i].Sprite = Sprites.Get(i == pages.CurrentPage ? SelectedPageSprite : UnselectedPageSprite);
        }
    }

    protected override void OnEnable() => UpdatePagingScrollBar();
}
