namespace SevenDawns.Game.Run.Rooms;

/// <summary>One stop of a run: a row, its scenery and what lies on it. The hub builds, enters, begins and leaves it.</summary>
public abstract class Room : Component
{
    private const float SweepPause = 0.3f;

    public enum RoomTransitionModeEnum
    {
        horizontal = 0,
        vertical = 1,
    }

    /// <summary>In the language of the moment.</summary>
    public string Name => WordName();

    /// <summary>Where the player is, as the pause page tells it, in the language of the moment.</summary>
    public virtual string ShownName => Name;

    /// <summary>The key of the room's waves; empty where there are none.</summary>
    public string Id { get; set; } = "";

    public int IndexInLocation { get; set; }

    /// <summary>The record that the room was built from.</summary>
    public RoomData Data { get; set; } = null!;

    public CombatGrid Grid { get; set; } = null!;

    public Environment Environment { get; set; } = null!;

    public List<Pickup> Pickups { get; set; } = [];

    public bool RoomWasLoadedFromSaveData { get; set; }

    /// <summary>Empty for no banner.</summary>
    public virtual string BannerTextBegin => "";

    public virtual string BannerTextEnd => "";

    public virtual bool SaveRunProgressEnabled => true;

    public virtual SimpleCameraFollow.CameraMode CameraMode => SimpleCameraFollow.CameraMode.FollowHero;

    public virtual RoomTransitionModeEnum EnterRoomTransitionMode => RoomTransitionModeEnum.horizontal;

    protected static CombatSceneManager Hub => CombatSceneManager.Instance;

    protected static EventsManager Events => EventsManager.Instance;

    protected static List<Enemy> Enemies => CombatManager.Instance.Enemies;

    /// <summary>A cell of a special kind for a place in the row, or null for a plain one.</summary>
    public virtual Cell? MakeCell(int index) => null;

    protected Func<string> WordName { get; set; } = () => "";

    public virtual void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        (WordName, Id, RoomWasLoadedFromSaveData) = (name, id, loadRoomStateFromSaveData);
        Grid = Node.Require<CombatGrid>();
        Grid.Initialize();
        Environment = Node.Find<Environment>()!;
        Environment.Initialize();
        Events.PickupCreated.AddListener(OnPickupCreated);
        Events.PickupPickedUp.AddListener(OnPickupPickedUp);
        if (Ascension.CorruptionEverywhere)
        {
            AddCorruptionEffect();
        }
    }

    /// <summary>What happens between the entry banner and <see cref="Begin"/>.</summary>
    public virtual IEnumerable<Wait> RoomEnterSequence() => [];

    public virtual void Begin() => Events.RoomBegin.Invoke(this);

    /// <summary>The room's step at the end of every turn, which the turn waits for.</summary>
    public abstract IEnumerable<Wait> ProcessTurn();

    /// <summary>Moves on at once. Rooms that are left by the end of a combat replace this, as the hub sees them out.</summary>
    public virtual void End()
    {
        Events.PickupCreated.RemoveListener(OnPickupCreated);
        Events.PickupPickedUp.RemoveListener(OnPickupPickedUp);
        Events.RoomEnd.Invoke(this);
        if (Globals.Hero.IsAlive)
        {
            Hub.GoToNextRoom();
        }
    }

    public virtual void PopulateSaveData(RunSaveData runSaveData)
    {
        foreach (Pickup pickup in Pickups)
        {
            runSaveData.pickups.Add(pickup.PickupEnum);
            runSaveData.pickupsCellIndex.Add(pickup.Cell.IndexInGrid);
        }
    }

    public virtual void LoadFromSaveData(RunSaveData runSaveData)
    {
        foreach ((PickupEnum kind, int iCell) in runSaveData.pickups.Zip(runSaveData.pickupsCellIndex))
        {
            if (Enum.IsDefined(kind) && Grid.Cells.ElementAtOrDefault(iCell) is { } cell)
            {
                PickupFactory.Instance.InstantiatePickup(kind, cell, playSoundEffect: false);
            }
        }
    }

    public void AddEnemy(Enemy enemy, Cell cell)
    {
        if (enemy.Node.Parent != Node)
        {
            enemy.Node.SetParent(Node, keepWorld: true);
        }

        enemy.Cell = cell;
        enemy.SetPositionToCellPosition();
        Enemies.Add(enemy);
    }

    public void AddCorruptionEffect() => EffectsManager.Instance
        .CreateInGameEffect("CorruptedEnvironmentEffect", Environment.LayersContainer)
        .FindAll<Parallax>()
        .ForEach(layer => layer.Initialize(Position.X));

    public IEnumerable<Wait> PickUpAllPickUps()
    {
        if (Pickups.Count == 0)
        {
            yield break;
        }

        Pickups.ToList().ForEach(pickup => pickup.ForcePickUp());
        SoundEffectsManager.Instance.Play("PickupPickUp");
        yield return Wait.Seconds(SweepPause);
    }

    private void OnPickupCreated(Pickup pickup) => Pickups.Add(pickup);

    private void OnPickupPickedUp(Pickup pickup) => Pickups.Remove(pickup);
}
