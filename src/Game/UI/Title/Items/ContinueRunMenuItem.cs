namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Goes on with the stored run, if there is one, and tells in its tooltip how far that run has come.</summary>
public sealed class ContinueRunMenuItem() : TitleMenuItem("Continue")
{
    public override string InfoBoxText => string.Format(
        SaveDataManager.Instance.runSaveData.Description,
        MenuKit.MenuString("ContinueInfo_RunTime"),
        MenuKit.MenuString("ContinueInfo_Hero"),
        MenuKit.MenuString("ContinueInfo_Location"));

    public override BoxWidth BoxWidth => BoxWidth.Auto;

    // Its grey labels are lost on a dark box.
    protected override InfoBox NewInfoBox() => InfoBoxTemplates.White(TextSize.Medium);

    protected override void OnSubmit(TitleScreenManager title) => title.ContinueRun();

    protected override void UpdateState()
    {
        base.UpdateState();
        Node.Active = SaveDataManager.InstanceOrNull is { runSaveData.hasRunInProgress: true };
    }
}
