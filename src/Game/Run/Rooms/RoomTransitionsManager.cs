/*
 * Moves the view between two rooms that exist side by side for a while, in a way chosen by the
 * room being entered. Both routes start a camera scroll, wait on the camera's position, move the
 * hero's body over and destroy the old room's node once it is no longer needed.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>Carries the camera and the hero's body from one room to the next, and takes the old room down.</summary>
public sealed class RoomTransitionsManager : Singleton<RoomTransitionsManager>
{
    public const float roomsDeltaX = 20;

    private const float ScrollSmoothTime = 0.2f;
    private const float ArrivalMargin = 0.1f;
    private const float DropSmoothTime = 0.5f;
    private static readonly Vector2 Drop = new(0, -12);

    public IEnumerable<Wait> RoomToRoomTransition(Room initial, Room final, SimpleCameraFollow cameraFollow) =>
        final.EnterRoomTransitionMode == Room.RoomTransitionModeEnum.vertical
            ? RoomToRoomTransitionVertical(initial, final, cameraFollow)
            : RoomToRoomTransitionHorizontal(initial, final, cameraFollow);

    private static void MoveHeroIn()
    {
        // Only the body moves, to the cell that the hero already holds, so that cell must be set
        // beforehand.
        Globals.Hero.SetPositionToCellPosition();
        Globals.Hero.FacingDir = Dir.Right;
    }

    private IEnumerable<Wait> RoomToRoomTransitionHorizontal(Room initial, Room final, SimpleCameraFollow camera)
    {
        StartRoutine(camera.EnableScreenScroll(camera.Position, final.Position, ScrollSmoothTime));
        // With rooms at X 0 and 20 the hero crosses when the camera reaches 10, and the old room
        // goes at 19.9. The tests assume that the new room lies to the right.
        yield return Wait.Until(() => camera.Position.X >= (initial.Position.X + final.Position.X) / 2);
        MoveHeroIn();
        yield return Wait.Until(() => camera.Position.X >= final.Position.X - ArrivalMargin);
        initial.Node.Destroy();
    }

    private IEnumerable<Wait> RoomToRoomTransitionVertical(Room initial, Room final, SimpleCameraFollow camera)
    {
        StartRoutine(camera.EnableScreenScroll(camera.Position, camera.Position + Drop, DropSmoothTime));
        yield return Wait.Until(() => camera.TargetReached);
        MoveHeroIn();
        // The camera first sinks 12 units, then restarts 12 units above the new room and sinks
        // onto it, so the two scrolls look like one fall. The hero changes rooms between them.
        StartRoutine(camera.EnableScreenScroll(final.Position - Drop, final.Position, DropSmoothTime));
        initial.Node.Destroy();
        yield return Wait.Until(() => camera.TargetReached);
    }
}
