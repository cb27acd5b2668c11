/*
 * Drives a run through coroutines that start one another: Open leads to the first room or back to
 * the map, ExitRoom closes a finished room, and GoToNextRoom builds the following one and enters
 * it. The mode on the combat scene manager is the shared state. It stands at transition while
 * rooms change, which blocks a second exit and tells IsAtRest that no snapshot should be taken.
 * Progression decides whether the next room lies in the same location or has to be chosen on the
 * map. Winning or dying ends the chain, because the exit routine then stops before it asks for
 * another room.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>Moves a run along: into a room, out of it, and on to the next, by way of the map when a location is done.</summary>
public sealed class RoomFlow(FightBanner fightBanner, MicroMap microMap) : Component
{
    private const float OpeningPause = 0.5f;
    private const float EntryPause = 0.1f;
    private const float FollowShare = 0.35f;
    private const float FollowSmoothTime = 0.05f;

    /// <summary>
    /// Set when a room is opened or built. Once the map has moved Progression on, this still names
    /// the old location until the new room is due, which keeps IsAtRest false in between.
    /// </summary>
    private Location? locationOfRoom;

    /// <summary>The room and the progression describe the same place, so that a snapshot of both could be continued.</summary>
    public bool IsAtRest =>
        Hub.CurrentMode != CombatSceneManager.Mode.transition && locationOfRoom == Progression.CurrentLocation;

    private static CombatSceneManager Hub => CombatSceneManager.Instance;

    private static Progression Progression => Progression.Instance;

    private static EventsManager Events => EventsManager.Instance;

    private static bool Quick => Globals.DeveloperUtils.Quick;

    public void Open()
    {
        locationOfRoom = Progression.CurrentLocation;
        StartRoutine(OpeningTransition());
    }

    public void ExitRoom()
    {
        // The hero must be alive in either mode, since "or" joins the two modes inside the
        // pattern. Once the exit routine has set transition, further calls do nothing.
        if (Hub.HeroIsAlive && Hub.CurrentMode is CombatSceneManager.Mode.combat or CombatSceneManager.Mode.reward)
        {
            StartRoutine(ExitRoomCoroutine());
        }
    }

    public void GoToNextRoom() => StartRoutine(GoToNextRoomCoroutine());

    private static void AnnounceIslandCleared() => Events.IslandCleared.Invoke((Progression.CurrentLocation.Island, Globals.Day));

    private static void Win()
    {
        AnnounceIslandCleared();
        Events.GameOver.Invoke(true);
        if (Progression.InDravokCastle)
        {
            Events.DravokDefeated.Invoke();
        }
    }

    private IEnumerable<Wait> OpeningTransition()
    {
        Hub.PlayMusicForCurrentRoom();
        if (!Quick)
        {
            yield return StartRoutine(DescendFromTheSky());
        }

        // A run saved on the map comes back in the last room of its location, so GoToNextRoom
        // finds that location finished and opens the map again instead of replaying the room.
        if (Globals.ContinueRun && SaveDataManager.Instance.runSaveData.mapSelectionInProgress)
        {
            GoToNextRoom();
        }
        else
        {
            // Not waited for, so the micro map is set up while the room is still being entered.
            StartRoutine(EnterRoomCoroutine());
            microMap.Initialize(Progression.CurrentLocation);
            microMap.Node.Active = !Globals.Tutorial;
        }
    }

    // The hand stays behind on the ground, and comes into view with the room.
    private IEnumerable<Wait> DescendFromTheSky()
    {
        Node hand = TilesManager.Instance.hand.Node;
        Node? holder = hand.Parent;
        // Detached with its world position kept, so the hand does not move with its holder during
        // the descent. It is reattached with keepWorld false once the camera routine is over.
        hand.SetParent(null, keepWorld: true);
        Hub.CameraFollow.SetInitialPosition();
        yield return Wait.Seconds(OpeningPause);
        Globals.Hero.SetCombatUIActive(false);
        yield return StartRoutine(Hub.CameraFollow.EnableOpeningTransition());
        hand.SetParent(holder, keepWorld: false);
    }

    private IEnumerable<Wait> EnterRoomCoroutine()
    {
        Room room = Hub.Room;
        Hub.CurrentMode = CombatSceneManager.Mode.transition;
        yield return Wait.Seconds(EntryPause);
        Events.EnterRoom.Invoke(room);
        if (!Quick)
        {
            yield return StartRoutine(fightBanner.BeginFightTransition(room));
        }

        yield return StartRoutine(room.RoomEnterSequence());
        if (room.CameraMode == SimpleCameraFollow.CameraMode.FollowHero)
        {
            Hub.CameraFollow.EnableSmoothDampFollow(room.Position.X, FollowShare, FollowSmoothTime);
        }

        Log.Info($"Beginning a {room.GetType().Name}.");
        room.Begin();
        Globals.Hero.PopulateSaveData(SaveDataManager.Instance.saveData);

        // Enemies that were just spawned or restored get their elite rank and their tiles when they start.
        yield return Wait.Frame;
        // A turn may already be running after that frame. The save is then skipped here, so that
        // no half-played turn is recorded.
        if (!CombatManager.Instance.TurnInProgress)
        {
            Events.SaveRunProgress.Invoke();
        }
    }

    private IEnumerable<Wait> ExitRoomCoroutine()
    {
        Room room = Hub.Room;
        // Leaving the final room skips the banner for the end of the fight and leads to Win
        // instead of a next room.
        bool win = Progression.IsLastLevel;
        Hub.CurrentMode = CombatSceneManager.Mode.transition;
        yield return StartRoutine(room.PickUpAllPickUps());
        if (!win && !Quick)
        {
            yield return StartRoutine(fightBanner.EndFightTransition(room));
        }

        // The last turn can still kill the hero, so the wait ends on death as well. In that case
        // neither a win nor an exit is announced.
        yield return Wait.Until(() => !CombatManager.Instance.TurnInProgress || !Hub.HeroIsAlive);
        if (!Hub.HeroIsAlive)
        {
            yield break;
        }

        if (win)
        {
            Win();
            yield break;
        }

        // The castle is left out because Win announces its clearing. Beating its first boss on the
        // last day therefore announces nothing yet.
        if (room is BossRoom && Progression.CurrentLocation.IsLastCombatLocationInIsland && !Progression.InDravokCastle)
        {
            AnnounceIslandCleared();
        }

        Events.ExitRoom.Invoke(room);
        GoToNextRoom();
    }

    private IEnumerable<Wait> GoToNextRoomCoroutine()
    {
        // Kept before Hub.Room is replaced: the new room is placed relative to it, and the
        // transition needs both.
        Room previous = Hub.Room;
        if (Progression.IsLastRoomInLocation)
        {
            yield return StartRoutine(ChooseNextLocation());
        }
        else
        {
            Progression.Next();
        }

        // Coming from the map, the mode is still mapSelection. It has to be transition again
        // before the locations match, or IsAtRest would turn true while the rooms are changing.
        Hub.CurrentMode = CombatSceneManager.Mode.transition;
        locationOfRoom = Progression.CurrentLocation;
        Hub.Room = Progression.BuildRoom(previous.Position + Vector2.UnitX * RoomTransitionsManager.roomsDeltaX, false);
        Hub.PlayMusicForCurrentRoom();
        Globals.Hero.Cell = Hub.Room.Grid.initialPlayerCell;
        yield return StartRoutine(RoomTransitionsManager.Instance.RoomToRoomTransition(previous, Hub.Room, Hub.CameraFollow));
        MapManager.Instance.CloseMap();
        yield return StartRoutine(EnterRoomCoroutine());
    }

    private IEnumerable<Wait> ChooseNextLocation()
    {
        Log.Info("Choosing the next location.");
        Hub.CurrentMode = CombatSceneManager.Mode.mapSelection;
        microMap.Clear();
        // The mode is set to mapSelection first, because a snapshot derives mapSelectionInProgress
        // from it. A save made here therefore resumes on the map.
        Events.SaveRunProgress.Invoke();
        yield return StartRoutine(MapManager.Instance.NexLocationSelection());
        microMap.Initialize(Progression.CurrentLocation);
    }
}
