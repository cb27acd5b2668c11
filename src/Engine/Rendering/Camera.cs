namespace SevenDawns.Engine.Rendering;

/// <summary>The view: 480 by 270 art pixels around the camera's node, letterboxed in the window.</summary>
public sealed class Camera : Singleton<Camera>
{
    public const int Width = 480;
    public const int Height = 270;

    /// <summary>The size of the view in world units.</summary>
    public static Vector2 ViewSize => Px(Width, Height);

    /// <summary>The middle of the view; the world's origin in a scene without a camera.</summary>
    public static Vector2 Center => InstanceOrNull?.Position ?? Vector2.Zero;

    /// <summary>What is seen of the world.</summary>
    public static Rect View => Rect.Around(Center, ViewSize);

    /// <summary>Window pixels to the art pixel.</summary>
    public static float Zoom => MathF.Max(0.01f, MathF.Min(Host.Window.Size.X / Width, Host.Window.Size.Y / Height));

    /// <summary>
    /// Window pixels to a pixel of the interface's art: the whole number nearest to <see cref="Zoom"/>, so that every stroke
    /// of a button or an icon is as wide as every other. The interface keeps its places; only its pictures change size.
    /// </summary>
    public static float InterfaceZoom => MathF.Max(1, MathF.Round(Zoom, MidpointRounding.AwayFromZero));

    /// <summary>The part of the window that shows the view, in window pixels from the top left.</summary>
    public static Rect Viewport
    {
        get
        {
            Vector2 size = new Vector2(Width, Height) * Zoom;
            return new Rect(Vector2.Round((Host.Window.Size - size) / 2), size);
        }
    }

    /// <summary>The whole window, in art pixels counted from the top left of the view.</summary>
    public static Rect WindowInView => new(-Viewport.Min / Zoom, Host.Window.Size / Zoom);

    /// <summary>From the world to art pixels counted from the top left of the view.</summary>
    internal static Matrix3x2 WorldToView =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Width / 2f, Height / 2f);

    public static Vector2 WorldToWindow(Vector2 world) => Viewport.Min + Vector2.Transform(world, WorldToView) * Zoom;

    public static Vector2 WindowToWorld(Vector2 windowPixel)
    {
        Matrix3x2.Invert(WorldToView, out Matrix3x2 viewToWorld);
        return Vector2.Transform((windowPixel - Viewport.Min) / Zoom, viewToWorld);
    }
}
