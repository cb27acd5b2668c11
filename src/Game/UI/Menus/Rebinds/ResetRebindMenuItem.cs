namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>Gives every action its default control again.</summary>
public sealed class ResetRebindMenuItem(RebindMenuPage rebindMenuPage) : OptionsMenuItem("ResetBindings")
{
    protected override void OnSubmit()
    {
        rebindMenuPage.ResetRebingsToDefault();
        InteractionEffect();
    }
}
