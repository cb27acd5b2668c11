namespace SevenDawns.Engine.Maths;

/// <summary>Ways of moving towards a target, one step at a time and never past it.</summary>
public static class Approach
{
    private const float ShortestSmoothTime = 0.0001f;

    public static float Linear(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector2 Linear(Vector2 current, Vector2 target, float maxStep) =>
        Vector2.Distance(current, target) <= maxStep ? target : current + Vector2.Normalize(target - current) * maxStep;

    /// <summary>A critically damped spring, solved exactly, so it takes the same path at any frame rate.</summary>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        float step = Time.Delta;
        if (step <= 0)
        {
            return current;
        }

        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * step);
        Vector2 anchor = Linear(current, target, maxSpeed * smoothTime);
        Vector2 offset = current - anchor;
        Vector2 drift = (velocity + stiffness * offset) * step;
        Vector2 next = anchor + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if (Vector2.Dot(target - current, next - target) > 0)
        {
            velocity = Vector2.Zero;
            return target;
        }

        return next;
    }

    /// <inheritdoc cref="SmoothDamp(Vector2, Vector2, ref Vector2, float, float)"/>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        var along = new Vector2(velocity, 0);
        float next = SmoothDamp(new Vector2(current, 0), new Vector2(target, 0), ref along, smoothTime, maxSpeed).X;
        velocity = along.X;
        return next;
    }
}
