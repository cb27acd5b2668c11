/*
 * Shakes the camera by giving its node random local offsets for a short time. Enable fixes length
 * and strength and activates the component's own node, which doubles as the mark that a shake is
 * running; OnUpdate then counts the time, moves the camera and at the end deactivates the node.
 * The end sets the local position to zero, not to a remembered place, so the camera node must rest
 * at its parent's origin.
 */
namespace SevenDawns.Game.Presentation.Cameras;

/// <summary>Jolts the camera around its resting place. Its node is active only while a shake runs.</summary>
public sealed class ScreenShake(Node camera) : Component
{
    public const float shakeDuration = 0.18f;

    private const float shakeAmount = 4 * TechParams.pixelSize;
    private const float deltaTimeBetweenShakes = 0.03f;

    private float duration;
    private float amount;
    private float timeSinceBeginningOfShake;
    private float timeSinceLastShake;

    /// <summary>Starts a shake, unless one is running.</summary>
    public void Enable(float durationMultiplier, float amountMultiplier)
    {
        if (Node.Active)
        {
            return;
        }

        duration = shakeDuration * durationMultiplier;
        amount = shakeAmount * amountMultiplier;
        timeSinceBeginningOfShake = timeSinceLastShake = 0;
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        // During a pause the camera keeps its last offset, and the shake goes on afterwards with
        // the time it had left.
        if (Time.Scale == 0)
        {
            return;
        }

        if (timeSinceBeginningOfShake >= duration)
        {
            camera.LocalPosition = Vector2.Zero;
            Node.Active = false;
            return;
        }

        timeSinceBeginningOfShake += Time.Delta;
        timeSinceLastShake += Time.Delta;
        if (timeSinceLastShake >= deltaTimeBetweenShakes)
        {
            // Starting from zero drops the overshoot: with frames of 0.02 s the jolts come every
            // second frame, 0.04 s apart.
            timeSinceLastShake = 0;
            Vector2 pixels = Vector2.Round(Rng.Looks.InsideUnitCircle() * amount * TechParams.pixelsPerUnit);
            camera.LocalPosition = Px(pixels.X, pixels.Y);
        }
    }
}
