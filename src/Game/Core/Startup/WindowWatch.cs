namespace SevenDawns.Game.Core.Startup;

/// <summary>Hears the desktop's answer to the window's size, which may come a while after it was asked for.</summary>
public sealed class WindowWatch : Component
{
    protected override void OnUpdate() => WindowRequest.Watch();
}
