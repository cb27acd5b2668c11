/*
 * Boots a headless game and loads its scene before the body of each test, as xUnit makes a new
 * instance for every test. The Game initializer runs ahead of the constructor, so the engine is up
 * when the scene is registered and loaded.
 */
namespace SevenDawns.Game.Tests.Presentation;

/// <summary>The booted game in a scene that holds only a camera rig.</summary>
public abstract class RigTest : IDisposable
{
    protected RigTest()
    {
        SceneCatalog.Register(nameof(RigTest), () => [CameraRig.Build()]);
        SceneCatalog.Load(nameof(RigTest));
        Game.Step(2);
    }

    protected static EffectsManager Effects => EffectsManager.Instance;

    protected HeadlessGame Game { get; } = new HeadlessGame().Start();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Create<T>(string effectName, float x = 0)
        where T : class => Effects.CreateInGameEffect(effectName, new Vector2(x, 0)).Require<T>();

    /// <summary>
    /// Counts Game.Seconds, which goes on in a pause, not time scaled by Time.Scale.
    /// </summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        double start = Game.Seconds;
        Game.RunUntil(condition);
        return Game.Seconds - start;
    }
}
