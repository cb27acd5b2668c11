namespace SevenDawns.Game.Presentation.Cameras;

/// <summary>
/// A scene's camera with what moves it, and the effects service that shakes it. It carries the notice of failing saves, so
/// that every scene can tell.
/// </summary>
public static class CameraRig
{
    /// <summary>A dormant root. What must stay put on the screen goes under the node of its <see cref="Camera"/>.</summary>
    public static Node Build()
    {
        var rig = new Node("CameraRig");
        rig.Add(new SimpleCameraFollow());
        Node camera = rig.AddChild("Camera");
        camera.Add(new Camera());
        camera.AddChild(SaveNotice.Template());
        ScreenShake shake = rig.AddChild(new Node("ScreenShake") { Active = false }).Add(new ScreenShake(camera));
        rig.AddChild("EffectsManager").Add(new EffectsManager(shake));
        return rig;
    }
}
