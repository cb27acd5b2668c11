namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Erases all progress and settings.</summary>
public sealed class ClearSaveDataMenuItem() : TitleMenuItem("EraseData_Confirm")
{
    protected override void OnSubmit(TitleScreenManager title) => title.EraseSavedData();
}
