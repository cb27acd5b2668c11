/*
 * Gathers the feedback that gameplay asks for. The creation methods share the private Build, which
 * gets a node from EffectCatalog and mirrors it on request, and they differ in where and when they
 * place it. Shakes go through Shake and rumbles through GamepadRumble, and both obey the player's
 * options. SlowMotionEffect only yields its steps, so the caller has to run it as a routine.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The one door to visual feedback: effects by name, screen shake, rumble and slow motion.</summary>
public sealed class EffectsManager(ScreenShake screenShake) : Singleton<EffectsManager>
{
    private const float CannotPerformActionCooldown = 0.25f;

    private double nextRefusalTime;
    /// <summary>
    /// The gamepad whose motors were last started, or null when none is running.
    /// </summary>
    private Gamepad? rumbling;

    public Node CreateInGameEffect(string effectName, Vector2 position, bool flipX = false) =>
        Build(effectName, flipX).Spawn(position);

    public Node CreateInGameEffect(string effectName, Node parent, bool flipX = false) =>
        parent.AddChild(Build(effectName, flipX));

    public Node CreateInGameEffect(string effectName, Node parent, Vector2 localPosition, bool flipX = false)
    {
        Node effect = Build(effectName, flipX);
        effect.LocalPosition = localPosition;
        return parent.AddChild(effect);
    }

    public Routine WaitAndCreateInGameEffect(string effectName, Vector2 position, float wait) =>
        After(wait, () => CreateInGameEffect(effectName, position));

    /// <summary>
    /// The effect becomes a child of the parent when the wait ends, so it appears where the parent
    /// stands then, not where it stood at the call.
    /// </summary>
    public Routine WaitAndCreateInGameEffect(string effectName, Node parent, float wait) =>
        After(wait, () => CreateInGameEffect(effectName, parent));

    public void ScreenShake() => Shake(duration: 1, amount: 1);

    public void SmallScreenShake() => Shake(duration: 0.5f, amount: 0.5f);

    /// <summary>
    /// Huge in length and not in strength: the amount is that of the small shake.
    /// </summary>
    public void HugeScreenShake() => Shake(duration: 15, amount: 0.5f);

    public void GamepadRumble(float seconds, float motorSpeed)
    {
        if (Globals.Options is { UsingGamepad: true, gamepadRumble: true } && InputDevices.Gamepad is { } gamepad)
        {
            StartRoutine(RumbleCoroutine(gamepad, seconds, motorSpeed * Globals.Options.gamepadRumblePrefactor));
        }
    }

    public void MediumGamepadRumble() => GamepadRumble(seconds: 0.2f, motorSpeed: 0.5f);

    /// <summary>
    /// Lasts <paramref name="durationSeconds"/> of the slowed time. It waits for a pause to end, and never ends one.
    /// </summary>
    public IEnumerable<Wait> SlowMotionEffect(float slowDownFactor, float durationSeconds)
    {
        // A scale of 0 is a pause, and writing the slow factor during one would set time going
        // again.
        yield return Wait.Until(() => Time.Scale > 0);
        Time.Scale = slowDownFactor;
        // Counted in slowed time: 0.5 seconds at a factor of 0.25 take 2 real seconds.
        yield return Wait.Seconds(durationSeconds);
        // A pause may have begun meanwhile, and restoring the scale to 1 would end it.
        yield return Wait.Until(() => Time.Scale > 0);
        Time.Scale = 1;
    }

    /// <summary>The same, and a mark round what refused, given as <see cref="RefusalMark.On"/> takes it.</summary>
    public void CannotPerformActionEffect(Node refused, Rect area)
    {
        RefusalMark.On(refused, area);
        CannotPerformActionEffect();
    }

    public void CannotPerformActionEffect()
    {
        // Refusals that come too soon are dropped and do not extend the wait: after one at 1.00,
        // one at 1.10 is silent and one at 1.25 is heard.
        if (Time.Now >= nextRefusalTime)
        {
            nextRefusalTime = Time.Now + CannotPerformActionCooldown;
            SoundEffectsManager.Instance.Play("CannotPerformAction");
            SmallScreenShake();
        }
    }

    public void GenericSpawningEffect()
    {
        ScreenShake();
        SoundEffectsManager.Instance.Play("Spawn");
    }

    // The routine that would have stopped the motors dies with the node.
    protected override void OnDisable() => StopRumble();

    private static Node Build(string effectName, bool flipX)
    {
        Node effect = EffectCatalog.Build(effectName);
        if (flipX)
        {
            effect.LocalScale = new Vector2(-1, 1);
        }

        return effect;
    }

    private void Shake(float duration, float amount)
    {
        if (Globals.Options.screenShake)
        {
            screenShake.Enable(duration, amount);
        }
    }

    private IEnumerable<Wait> RumbleCoroutine(Gamepad gamepad, float seconds, float speed)
    {
        if (rumbling != gamepad)
        {
            // The old gamepad must be stopped before the field is overwritten, as nothing would
            // remember it afterwards.
            StopRumble();
        }

        rumbling = gamepad;
        gamepad.Rumble(speed, speed);
        yield return Wait.RealSeconds(seconds);
        StopRumble();
    }

    private void StopRumble()
    {
        rumbling?.Rumble(0, 0);
        rumbling = null;
    }
}
