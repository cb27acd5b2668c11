/*
 * Holds the events through which game systems notify each other without direct references. A
 * system adds listeners to a field, and whoever causes the event calls Invoke on the same field,
 * which runs them in order of registration. The readonly fields belong to one instance, so
 * listeners registered on one bus are unknown to the next and must be added again. Callers such as
 * Globals reach the bus through InstanceOrNull and skip the notice when there is none. Events
 * without a payload only say that something happened; listeners must read any details elsewhere.
 */
namespace SevenDawns.Game.Core.Events;

/// <summary>The bus, where systems that must not know each other meet. One lives from start-up to the next reset.</summary>
public sealed class EventsManager : Singleton<EventsManager>
{
    // The run.
    public readonly GameEvent BeginRun = new();
    public readonly GameEvent BeginTutorial = new();
    public readonly GameEvent BeginningOfCamp = new();
    /// <summary>
    /// Globals.Coins raises this on every assignment, after clamping to 0 to 999: setting 1200
    /// announces 999, and setting the same amount again announces it again.
    /// </summary>
    public readonly UpdateValueEvent CoinsUpdate = new();
    /// <summary>
    /// Carries the new total, raised by Globals.KillCount after clamping to 0 to 9999, so listeners
    /// need not add anything up.
    /// </summary>
    public readonly UpdateValueEvent MetaCurrencyUpdate = new();
    public readonly GameEvent<int> MetaCurrencyReceived = new();
    /// <summary>
    /// The tuple is one payload, so a listener takes a single argument and reads Island and Day
    /// from it.
    /// </summary>
    public readonly GameEvent<(IslandEnum Island, int Day)> IslandCleared = new();
    public readonly GameEvent<HeroStamp> HeroStampObtained = new();
    public readonly GameEvent<HeroStampsDisplay> VictoryScreenStampDisplaySequenceOver = new();
    public readonly GameEvent DravokDefeated = new();
    public readonly GameEvent<bool> GameOver = new();
    public readonly GameEvent SaveRunProgress = new();

    // Rooms.
    public readonly GameEvent<CombatSceneManager.Mode> ModeSwitched = new();
    public readonly GameEvent<Room> EnterRoom = new();
    public readonly GameEvent<Room> RoomBegin = new();
    public readonly GameEvent<Room> RoomEnd = new();
    public readonly GameEvent<Room> ExitRoom = new();

    // Fights.
    public readonly GameEvent BeginningOfCombat = new();
    public readonly GameEvent BeginningOfCombatTurn = new();
    public readonly GameEvent EndOfCombatTurn = new();
    public readonly GameEvent EndOfCombat = new();
    public readonly GameEvent<int> NewWaveInWaveRoom = new();
    public readonly GameEvent BeginBossFight = new();
    public readonly GameEvent EndBossFight = new();
    public readonly GameEvent EnemyFriendlyKill = new();
    public readonly GameEvent<Enemy> EnemyDied = new();
    /// <summary>
    /// Raising this calls only its own listeners, not those of EnemyDied, so a system that needs
    /// one notice must not count on the other.
    /// </summary>
    public readonly GameEvent<Boss> BossDied = new();
    public readonly EnemyKilledEvent ComboKill = new();
    public readonly GameEvent<Agent> PreciseKill = new();
    public readonly GameEvent<Wave> NewWaveSpawns = new();
    /// <summary>
    /// Listeners run in order of registration, so a later one sees what earlier ones changed in the
    /// hit. The attacker may be null.
    /// </summary>
    public readonly AttackEvent Attack = new();
    /// <summary>
    /// Attacker may be null here too, so listeners must check it before use.
    /// </summary>
    public readonly GameEvent<(Hit Hit, Agent? Attacker)> HeroIsHit = new();
    public readonly GameEvent<AttackQueue> HeroAttacks = new();
    /// <summary>
    /// Hero and Dir are separate payloads, unlike the tuple events, so a listener takes two
    /// arguments.
    /// </summary>
    public readonly GameEvent<Hero, Dir> HeroPerformedSpecialMove = new();
    public readonly GameEvent<Hero, Agent> SpecialMoveEffectOnTarget = new();
    public readonly GameEvent<SkillEnum> SkillTriggered = new();
    public readonly GameEvent<Pickup> PickupCreated = new();
    public readonly GameEvent<Pickup> PickupPickedUp = new();
    public readonly GameEvent<Potion> PotionUsed = new();

    // The hero.
    public readonly GameEvent HeroRearrangedQueue = new();
    public readonly GameEvent HeroRemovedTileFromQueue = new();
    public readonly GameEvent HeroPerformedMoveAttack = new();
    public readonly GameEvent HeroPlayedAttack = new();
    public readonly GameEvent HeroTurnedAround = new();
    public readonly GameEvent HeroWaited = new();
    public readonly GameEvent<ActionEnum> HeroPerformedCombatAction = new();
    public readonly GameEvent<int> HeroTookDamage = new();
    public readonly GameEvent<int> HeroDealtDamage = new();
    public readonly UpdateValueEvent HeroHPUpdate = new();
    public readonly UpdateValueEvent HeroMaxHPUpdate = new();
    /// <summary>
    /// Keeps the requested and the actual change apart, which the single number of HeroHPUpdate
    /// cannot do.
    /// </summary>
    public readonly GameEvent<(int RequestedChange, int ActualChange, int HP)> HeroHPUpdateDetailed = new();
    public readonly GameEvent HeroRevived = new();

    // Tiles.
    public readonly GameEvent TileInteractionEnabled = new();
    public readonly GameEvent TileInteractionDisabled = new();
    public readonly GameEvent HandStateWasUpdated = new();
    public readonly GameEvent<TileUpgrade> BeginTileUpgradeMode = new();
    public readonly GameEvent EndTileUpgradeMode = new();

    // Rewards.
    public readonly GameEvent RewardRoomBegin = new();
    public readonly GameEvent RewardRoomEnd = new();
    public readonly GameEvent RewardReady = new();
    public readonly GameEvent<Tile> NewTilePicked = new();
    public readonly GameEvent<Tile> TileUpgraded = new();
    public readonly GameEvent RewardBusy = new();
    public readonly GameEvent RewardsScreenUpgradeChoosen = new();
    public readonly GameEvent<string> PlayerChoiceInNewTileReward = new();
    public readonly GameEvent<string> PlayerChoiceInTileUpgradeReward = new();

    // Shops.
    public readonly GameEvent ShopBegin = new();
    public readonly GameEvent UnlocksShopBegin = new();
    public readonly GameEvent ShopEnd = new();
    public readonly GameEvent<string> ShopItemBought = new();
    public readonly GameEvent EverythingUnlocked = new();

    // The map.
    public readonly GameEvent MapDestinationReached = new();
    public readonly GameEvent MapOpened = new();
    public readonly GameEvent MapClosed = new();
    public readonly GameEvent MapActivated = new();
    public readonly GameEvent MapDeactivated = new();
    public readonly GameEvent MapCurrentLocationCleared = new();

    // The camp.
    public readonly GameEvent BeginHeroSelection = new();
    public readonly GameEvent EndHeroSelection = new();
    public readonly GameEvent NewHeroSelected = new();
    public readonly GameEvent NewDifficultySelected = new();
    public readonly GameEvent ArchiveOpened = new();
    public readonly GameEvent ArchiveClosed = new();

    // Controls.
    public readonly GameEvent<Options.ControlScheme> ControlsSchemeUpdated = new();
    public readonly GameEvent<Options.TouchControlsLayout> TouchControlsLayoutUpdated = new();
    public readonly GameEvent UpdateControlsUI = new();
    public readonly GameEvent ControlsRebinded = new();
    public readonly GameEvent<bool> InputActionButtonBindersEnabled = new();

    // The interface.
    public readonly GameEvent InfoModeEnabled = new();
    public readonly GameEvent InfoModeDisabled = new();
    public readonly GameEvent<bool> SkillIconSelected = new();
    public readonly GameEvent OpenOptionsMenu = new();
    public readonly GameEvent CloseOptionsMenu = new();
    public readonly GameEvent<string> LogToGameScreen = new();
    public readonly GameEvent<string> PushNotification = new();
    /// <summary>
    /// A null target is a legal payload, so listeners must handle it.
    /// </summary>
    public readonly GameEvent<INavigationTarget?> NavigationTargetChanged = new();
    public readonly GameEvent<bool> SetCurrentUINavigationScreenInteractable = new();
    public readonly GameEvent ColorblindModeUpdated = new();
}
