namespace SevenDawns.Game.UI.Tabs;

/// <summary>
/// A dot for each page of the paged content that it sits in, as the children of a layout, with the current one lit. Out of
/// such content it has nothing to count and puts itself away; with no pages at all it is hidden.
/// </summary>
public sealed class PagingScrollBar : Component
{
    private const string SelectedPageSprite = "ui/combat/WaveDone";
    private const string UnselectedPageSprite = "ui/combat/WaveTodo";

    private readonly List<SpriteRenderer> dots = [];
    private IPaged? pages;

    public void NextPage()
    {
        pages?.NextPage();
        UpdatePagingScrollBar();
    }

    public void PreviousPage()
    {
        pages?.PreviousPage();
        UpdatePagingScrollBar();
    }

    public void UpdatePagingScrollBar()
    {
        if (pages == null)
        {
            return;
        }

        Node.Active = pages.NumberOfPages > 0;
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

    protected override void OnWake()
    {
        pages = Node.Parent?.FindInParents<IPaged>();
        if (pages == null)
        {
            Node.Active = false;
        }
    }

    protected override void OnEnable() => UpdatePagingScrollBar();
}
