/*
 * Keeps the started tweens in one shared list and moves them on each time Advance is called. The
 * extension methods choose which property to read and write and how to blend it, then hand over to
 * Start, which builds the Tween and adds it to the list. A cancelled tween stays listed until
 * Advance drops those no longer running.
 */
namespace SevenDawns.Engine.Tweening;

/// <summary>Starts and cancels tweens: <c>node.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Then(Open)</c>.</summary>
public static class Tweens
{
    private static readonly List<Tween> Living = [];

    /// <summary>Runs a number from one value to another for as long as <paramref name="owner"/> exists.</summary>
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> write) =>
        Start(owner, seconds, () => from, to, float.Lerp, write);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Start(node, seconds, () => node.Position, position, Vector2.Lerp, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Start(node, seconds, () => node.LocalPosition, position, Vector2.Lerp, value => node.LocalPosition = value);

    /// <summary>
    /// Writes X alone, so it can run beside MoveLocalYTo on the same node, whereas MoveLocalTo
    /// writes both axes.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Start(node, seconds, () => node.LocalX, x, float.Lerp, value => node.LocalX = value);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Start(node, seconds, () => node.LocalY, y, float.Lerp, value => node.LocalY = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Start(node, seconds, () => node.LocalScale, scale, Vector2.Lerp, value => node.LocalScale = value);

    /// <summary>
    /// Blends the plain numbers, not the shorter way round: from 350 to 10, progress 0.5 gives 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Start(node, seconds, () => node.LocalRotation, degrees, float.Lerp, value => node.LocalRotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Start(node, seconds, () => node.Alpha, alpha, float.Lerp, value => node.Alpha = value);

    /// <summary>
    /// Owned by the visual's node, so CancelTweens on that node stops it too.
    /// </summary>
    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Start(visual.Node, seconds, () => visual.Color, color, Color.Lerp, value => visual.Color = value);

    /// <summary>Cancels the tweens of this node, but not those of its children.</summary>
    public static void CancelTweens(this Node node)
    {
        foreach (Tween tween in Living)
        {
            if (tween.Owner == node)
            {
                tween.Cancel();
            }
        }
    }

    public static void CancelAll() => Living.ForEach(static tween => tween.Cancel());

    internal static void Advance()
    {
        Living.RemoveAll(static tween => !tween.IsRunning);
        // The count is taken once, so a tween started by a callback during this pass waits for the
        // next Advance.
        for (int i = 0, count = Living.Count; i < count; i++)
        {
            try
            {
                Living[i].Advance();
            }
            catch (Exception error)
            {
                // Cancelled so that it does not throw again on every pass; the tweens after it
                // still advance.
                Living[i].Cancel();
                Log.Error(error);
            }
        }
    }

    private static Tween Start<T>(Node owner, float seconds, Func<T> read, T to, Func<T, T, float, T> blend, Action<T> write)
    {
        var tween = new Tween(owner, seconds, () =>
        {
            // Read when Tween calls this function, not by Start itself, so the blend begins from
            // the value found at that moment.
            T from = read();
            return progress => write(blend(from, to, progress));
        });
        Living.Add(tween);
        return tween;
    }
}
