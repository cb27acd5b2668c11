/*
 * Writes two switches into labels on request and updates a frame rate by itself, averaged over a
 * run of frames.
 */
namespace SevenDawns.Game.Services.DevTools;

/// <summary>Shows quick mode, autosave and the frame rate.</summary>
public sealed class DevModeInfo : Component
{
    private const int nFramesToAverage = 10;
    private const float Smoothing = 0.1f;

    private TextLabel quickMode = null!;
    private TextLabel autoSave = null!;
    private TextLabel fps = null!;
    private float deltaTime;
    private float comulativeFPS;
    private int iFrame;

    /// <summary>
    /// The switches are not polled, so whoever changes one calls this to show it.
    /// </summary>
    public void UpdateInfo()
    {
        quickMode.Text = $"Q quick: {Globals.DeveloperUtils.Quick}";
        autoSave.Text = $"O autosave: {Globals.SaveRunProgress}";
    }

    protected override void OnWake() =>
        (quickMode, autoSave, fps) = (Node.AddReadout(), Node.AddReadout(Px(0, -8)), Node.AddReadout(Px(0, -16)));

    protected override void OnStart() => UpdateInfo();

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame time: from 0.020 s, a frame of 0.030 s
        // gives 0.021 s.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        comulativeFPS += 1 / deltaTime;
        // Every tenth frame shows the mean of ten rates, rounded up, and starts a new sum.
        if (++iFrame == nFramesToAverage)
        {
            fps.Text = $"FPS: {MathF.Ceiling(comulativeFPS / iFrame)}";
            (comulativeFPS, iFrame) = (0, 0);
        }
    }
}
