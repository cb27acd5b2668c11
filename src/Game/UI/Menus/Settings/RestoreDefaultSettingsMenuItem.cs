namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Stores fresh settings and goes through start-up again, which applies them all.</summary>
public sealed class RestoreDefaultSettingsMenuItem() : OptionsMenuItem("RestoreDefaults_Confirm")
{
    protected override void OnSubmit()
    {
        SaveDataManager.Instance.DeleteStoredOptions();
        Globals.Options = new Options();
        SaveDataManager.Instance.StoreOptions();
        SceneCatalog.Load(SceneNames.ResetGameState);
        InteractionEffect();
    }
}
