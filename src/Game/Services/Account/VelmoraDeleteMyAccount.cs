namespace SevenDawns.Game.Services.Account;

/// <summary>Opens the web form on which an account is deleted. The player stays signed in.</summary>
public sealed class VelmoraDeleteMyAccount(Uri form) : OptionsMenuItem("DeleteAccount")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        Log.Info("Velmora: Delete My Account");
        Host.Browser.Open(form);
    }
}
