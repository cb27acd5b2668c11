/*
 * Lays two copies one strip length apart along the chosen axis and moves both by that length per
 * lap, so the jump back to the start of each tween does not show.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Scrolls two copies of a strip, one after the other, without end.</summary>
public sealed class Loopingbackground(
    SpriteRenderer spriteA, SpriteRenderer spriteB, float speed, Loopingbackground.LoopingAxis loopingAxis)
    : Component
{
    public enum LoopingAxis
    {
        X,
        Y,
    }

    protected override void OnStart()
    {
        switch (loopingAxis)
        {
            case LoopingAxis.X: StartHorizontalLooping(); break;
            case LoopingAxis.Y: StartVerticalLooping(); break;
        }
    }

    private void StartHorizontalLooping() => Loop(Vector2.UnitX);

    private void StartVerticalLooping() => Loop(Vector2.UnitY);

    private void Loop(Vector2 axis)
    {
        // The sign of the speed picks the direction: a strip 4 units long at speed -2 gets a lap
        // of -4 in 2 seconds, and B starts at +4.
        Vector2 lap = axis * spriteA.Sprite!.Size * (speed >= 0 ? 1 : -1);
        float seconds = lap.Length() / Math.Abs(speed);
        spriteA.Node.LocalPosition = Vector2.Zero;
        spriteB.Node.LocalPosition = -lap;
        spriteA.Node.MoveLocalTo(lap, seconds).Looped();
        spriteB.Node.MoveLocalTo(Vector2.Zero, seconds).Looped();
    }
}
