namespace SevenDawns.Game.UI.Tabs;

/// <summary>Content that is shown a page at a time. Turning wraps around.</summary>
public interface IPaged
{
    int CurrentPage { get; }

    int NumberOfPages { get; }

    void NextPage();

    void PreviousPage();
}
