/*
 * Waits for the shield to form, flies it across, and only then adds the shield to the receiver and
 * destroys the node. Perform returns the routine, so a caller can tell when the shield has
 * arrived.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A shield that forms at one agent, flies to another and settles on it.</summary>
public sealed class ShieldAlliedEffect(float appearTime) : Component
{
    private const float speed = 18;

    public Routine Perform(Agent shieldGiver, Agent shieldReceiver) => StartRoutine(Fly(shieldGiver, shieldReceiver));

    private IEnumerable<Wait> Fly(Agent giver, Agent receiver)
    {
        SoundEffectsManager.Instance.Play("ShieldAlliedAppear");
        yield return Wait.Seconds(appearTime);

        SoundEffectsManager.Instance.Play("ShurikenThrow");
        float flightTime = Vector2.Distance(giver.Position, receiver.Position) / speed;
        for (float elapsed = 0; elapsed < flightTime; elapsed += Time.Delta)
        {
            // Both agents are read anew in each frame, but the flight time stays as measured at
            // the start.
            Position = Vector2.Lerp(giver.Position, receiver.Position, elapsed / flightTime);
            yield return Wait.Frame;
        }

        receiver.AddShield();
        Node.Destroy();
    }
}
