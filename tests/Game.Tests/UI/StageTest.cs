namespace SevenDawns.Game.Tests.UI;

/// <summary>The running game with a node above its first scene, to build a piece of interface on.</summary>
public abstract class StageTest : IDisposable
{
    // The title's prompt would swallow the first press.
    protected StageTest() => Stage.FindAll<PressAnyKey>().Single().Remove();

    protected HeadlessGame Game { get; } = new HeadlessGame().WithSave().Start();

    protected Node Root { get; } = new Node("Test") { Layer = Layer.Overlay, Order = 100 }.Spawn();

    public void Dispose()
    {
        Game.Dispose();
        Localizer.SelectedLocale = Locale.English;
        GC.SuppressFinalize(this);
    }

    protected void PointAt(Vector2 position, float seconds = 0.05f)
    {
        InputDevices.Post(new DeviceEvent.MouseMoved(Camera.WorldToWindow(position)));
        Game.RunFor(seconds);
    }
}
