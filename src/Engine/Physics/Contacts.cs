namespace SevenDawns.Engine.Physics;

/// <summary>Tests the hitboxes that listen against all the others. A scene holds a few dozen, so nothing cleverer pays.</summary>
internal static class Contacts
{
    private static readonly List<Hitbox> Enabled = [];
    private static readonly List<Hitbox> ThisStep = [];
    private static double lastLook;
    private static float lastGap;

    public static void Add(Hitbox hitbox) => Enabled.Add(hitbox);

    public static void Remove(Hitbox hitbox) => Enabled.Remove(hitbox);

    public static void Detect()
    {
        // The moves seen now were made during the frames before this one, which may have been longer.
        float gap = (float)Math.Clamp(Time.Now - lastLook, 0, Time.LongestFrame);
        float seconds = MathF.Max(gap, lastGap);
        (lastLook, lastGap) = (Time.Now, gap > 0 ? gap : lastGap);

        ThisStep.Clear();
        ThisStep.AddRange(Enabled);
        foreach (Hitbox hitbox in ThisStep)
        {
            hitbox.Sweep(seconds);
        }

        foreach (Hitbox hitbox in ThisStep)
        {
            if (hitbox.HasListeners)
            {
                Report(hitbox);
            }
        }
    }

    private static void Report(Hitbox hitbox)
    {
        try
        {
            hitbox.Report(ThisStep);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
