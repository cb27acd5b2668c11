namespace SevenDawns.Game.Services.Views;

/// <summary>The splash.</summary>
public sealed class LoadingView : View
{
    private TextLabel loadingText = null!;

    public static LoadingView AddTo(Node parent)
    {
        LoadingView view = parent.AddChild("Loading").Add(new LoadingView());
        Node panel = view.Node.AddPanel(at: Px(0, -30)).Node;
        AddHeader(panel, "Firm");
        view.loadingText = AddNote(panel, "Loading");
        view.AddErrorText(panel);
        return view;
    }

    public override void PopulateWithError(long responseCode, string errorMessage)
    {
        base.PopulateWithError(responseCode, errorMessage);
        loadingText.Node.Active = false;
    }
}
