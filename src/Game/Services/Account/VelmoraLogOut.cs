namespace SevenDawns.Game.Services.Account;

/// <summary>Logs out and returns to the front end. A run in progress stays stored.</summary>
public sealed class VelmoraLogOut() : OptionsMenuItem("LogOut")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        Log.Info("Velmora: Logging Out");

        // The menu is left without being closed, which is when it would store the settings.
        SaveDataManager.Instance.StoreOptions();
        FrontEndScene.LogOut();
    }
}
