/*
 * Runs the effects of EffectsManager in the headless game and measures them under changes of
 * Time.Scale. The tests take the booted scene and SecondsUntil from RigTest, set the scale or the
 * options, then read the camera, the mixer, the pad's motors or the stage. Game.Seconds runs on
 * while the scale is 0, so a duration shows which clock an effect keeps.
 */
namespace SevenDawns.Game.Tests.Presentation;

public sealed class EffectsManagerTests : RigTest
{
    private static bool Shaking => Stage.FindAll<ScreenShake>().Count > 0;

    [Fact]
    public void AHugeShakeOutlastsOtherRequestsFreezesInAPauseAndEndsAtRest()
    {
        Effects.HugeScreenShake();
        Game.RunUntil(() => Camera.Center != Vector2.Zero);
        Effects.ScreenShake();

        Time.Scale = 0;
        Vector2 frozen = Camera.Center;
        Game.RunFor(5);
        Assert.Equal(frozen, Camera.Center);

        Time.Scale = 1;
        // The full length is still to come after five paused seconds, so the shake counts scaled
        // time, and the ordinary shake asked for meanwhile has not cut it short.
        Assert.Equal(15 * ScreenShake.shakeDuration, SecondsUntil(() => !Shaking), tolerance: 0.2);
        Assert.Equal(Vector2.Zero, Camera.Center);
    }

    [Fact]
    public void RefusalsAreHeardOncePerQuarterSecondOfPlayEvenWithShakeOff()
    {
        Globals.Options.screenShake = false;
        int sounds = 0;
        void Count(AudioClip clip) => sounds++;
        AudioMixer.Main.ClipStarted += Count;
        List<int> heard = [];

        // Traced: the first call sounds (1); 0.2 s later is too soon (1); a second at scale 0 adds
        // no play time (1); 0.1 s more makes 0.3 s, past the quarter (2).
        foreach ((float timeScale, float seconds) in new[] { (1, 0), (1, 0.2f), (0, 1), (1, 0.1f) })
        {
            Time.Scale = timeScale;
            Game.RunFor(seconds);
            Effects.CannotPerformActionEffect();
            heard.Add(sounds);
        }

        AudioMixer.Main.ClipStarted -= Count;
        Assert.Equal([1, 1, 1, 2], heard);
        Assert.False(Shaking);
    }

    [Fact]
    public void SlowMotionWaitsForAPauseToEndAndLastsInSlowedTime()
    {
        Time.Scale = 0;
        Routine slowMotion = Effects.StartRoutine(Effects.SlowMotionEffect(0.25f, 1));
        Game.RunFor(1);
        Assert.Equal(0, Time.Scale);

        Time.Scale = 1;
        // One second of slowed time at scale 0.25 takes 1 / 0.25 = 4 seconds of Game.Seconds.
        Assert.Equal(4, SecondsUntil(() => !slowMotion.IsRunning), tolerance: 0.05);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void RumbleNeedsAPadInUseAndStopsInAPauseAndWithItsScene()
    {
        Game.Hands.PlugInPad();
        Gamepad pad = InputDevices.Gamepad!;
        Globals.Options.controlScheme = Options.ControlScheme.KeyboardAndMouse;
        Effects.MediumGamepadRumble();
        Assert.Equal((0, 0), pad.Motors);

        Globals.Options.controlScheme = Options.ControlScheme.GamepadA;
        Globals.Options.gamepadRumblePrefactor = 0.5f;
        Time.Scale = 0;
        Effects.MediumGamepadRumble();
        Assert.Equal((0.25f, 0.25f), pad.Motors);
        // The scale is still 0 here, so the rumble has to time its end by unscaled time.
        Assert.Equal(0.2, SecondsUntil(() => pad.Motors == (0, 0)), tolerance: 0.02);

        Effects.GamepadRumble(seconds: 100, motorSpeed: 1);
        // A rumble of 100 seconds cannot have run out by itself, so the still motors come from the
        // reset.
        Game.ResetGameState();
        Assert.Equal((0, 0), pad.Motors);
    }

    [Fact]
    public void AnUnknownEffectIsAnErrorThatLeavesNothingBehind()
    {
        Node effect = Effects.CreateInGameEffect("Fireworks", Vector2.Zero);
        Game.Step();

        LoggedErrors.Expect("Fireworks");
        Assert.False(effect.Exists());
    }
}
