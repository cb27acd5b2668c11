namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The camp's shop, while the hero stands before it.</summary>
public sealed class UnlockShopNavigationScreen : NavigationScreen
{
    public override void Initialize() => StartInOnly(CombatSceneManager.Instance.Room.Node.Find<Shop>()!);
}
