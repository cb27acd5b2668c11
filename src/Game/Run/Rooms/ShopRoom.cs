/*
 * Runs a shop visit from set-up to departure. Initialize prepares the row and the button,
 * InitializeShop adds the stand and the shop, and Begin opens them for trade. A restored room must
 * have run LoadFromSaveData before those last two, since they read the saved state. End closes
 * everything, undoes the modes that Begin set and lets the base class move on.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>A stop without a fight: an upgrade stand to the hero's left, a shop to the right, and a button to walk on.</summary>
public sealed class ShopRoom : Room, IPotionBuyer, IRerollableRoom
{
    // A little in front of the shop, so that the statue's raised head stays under two rows of skills.
    private static readonly Vector2 StandPlace = Px(-132, -44);
    private static readonly Vector2 ShopPlace = Px(100, -32);
    private static readonly Vector2 GoButtonPlace = Px(192, -105);
    private static readonly float HeroX = Px(-52);

    /// <summary>
    /// Null in a new room, and the stand and the shop are then handed null instead of a saved
    /// state.
    /// </summary>
    private ShopRoomSaveData? saved;
    private Func<string> nameOfTheShops = () => "";

    public Shop Shop { get; private set; } = null!;

    public TileUpgradeInShop Stand { get; private set; } = null!;

    public GoToFight GoButton { get; private set; } = null!;

    /// <summary>
    /// False before InitializeShop too, as the pattern does not match null.
    /// </summary>
    public bool CanBeRerolled => Shop is { IsOpen: true, Busy: false };

    public override SimpleCameraFollow.CameraMode CameraMode => SimpleCameraFollow.CameraMode.FixedPosition;

    /// <summary>The names of the two shops, as the map gives them.</summary>
    public override string ShownName => nameOfTheShops();

    public override void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        // Kept apart from WordName, which Begin overwrites: afterwards Name gives "shop" while
        // ShownName still gives the names from the map.
        nameOfTheShops = name;
        base.Initialize(name, id, loadRoomStateFromSaveData);
        // Moves the row's first cell, so the row must have been initialized by the base call
        // above.
        Grid.Cells[0].Node.LocalX = HeroX;
        GoButton = GoToFight.AddTo(Node, GoButtonPlace);
        GoButton.Node.Add(new DynamicUIPositioner(DynamicUIPositioner.PositioningMode.ShopGoButton_Gamepad));
    }

    public void InitializeShop(ShopComponent left, ShopComponent right)
    {
        Stand = TileUpgradeInShop.AddTo(Node, ShopCatalog.StandNamed(left.TechnicalName), StandPlace);
        Shop = ShopStall.AddTo(Node, ShopCatalog.ShopNamed(right.TechnicalName), ShopPlace);
        Shop.Initialize(saved?.shopInRun);
    }

    public override void Begin()
    {
        WordName = () => "shop";
        Globals.TilesInfoMode = Globals.Hero.AllowExternallyImposingFacingDir = true;
        Hub.CurrentMode = CombatSceneManager.Mode.reward;
        Globals.Hero.SetCombatUIActive(true);
        TilesManager.Instance.ShowTilesLevel(true);
        Stand.Begin(saved?.reward);
        Shop.Begin();
        GoButton.Enable();
        Events.GameOver.AddListener(OnGameOver);
        Events.ShopBegin.Invoke();
        // RoomBegin is raised last, when the stand, the shop and the button are already open.
        base.Begin();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        yield return Wait.Frame;
    }

    public override void End()
    {
        CloseUp();
        // Clears both flags that Begin set, which would otherwise stay on in the next room.
        Globals.TilesInfoMode = Globals.Hero.AllowExternallyImposingFacingDir = false;
        if (Globals.FullInfoMode)
        {
            Hub.DisableInfoMode();
        }

        Events.GameOver.RemoveListener(OnGameOver);
        Events.ShopEnd.Invoke();
        // Comes last because it sends a living hero on to the next room.
        base.End();
    }

    public void Reroll() => Shop.RerollShopContent();

    public override void PopulateSaveData(RunSaveData runSaveData)
    {
        base.PopulateSaveData(runSaveData);
        // The record must be in place before the stand and the shop write their parts into it.
        runSaveData.shopRoom = new ShopRoomSaveData
        {
            leftShopComponentName = Stand.Data.TechnicalName,
            rightShopComponentName = Shop.Data.TechnicalName,
        };
        Stand.PopulateSaveData(runSaveData.shopRoom.reward);
        Shop.PopulateShopInRunSaveData(runSaveData.shopRoom.shopInRun);
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        saved = runSaveData.shopRoom;
    }

    /// <summary>
    /// A lost or won run closes the stalls at once, while the flags and the ShopEnd event are left
    /// to End.
    /// </summary>
    private void OnGameOver(bool win) => CloseUp();

    private void CloseUp()
    {
        GoButton.Disable();
        Stand.End();
        Shop.End();
    }
}
