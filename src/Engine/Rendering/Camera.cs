namespace SevenDawns.Engine.Rendering;

/// <summary>
/// The view: 480 by 270 art pixels around the camera's node, letterboxed in the window. A screen that has an arrangement for
/// other shapes of window may give the view another size while it is shown.
/// </summary>
public sealed class Camera : Singleton<Camera>
{
    public const int Width = 480;
    public const int Height = 270;

    /// <summary>The size of the view in art pixels.</summary>
    public static Vector2 Pixels { get; private set; } = new(Width, Height);

    /// <summary>The size of the view in world units.</summary>
    public static Vector2 ViewSize => Px(Pixels.X, Pixels.Y);

    /// <summary>The middle of the view; the world's origin in a scene without a camera.</summary>
    public static Vector2 Center => InstanceOrNull?.Position ?? Vector2.Zero;

    /// <summary>What is seen of the world.</summary>
    public static Rect View => Rect.Around(Center, ViewSize);

    /// <summary>Window pixels to the art pixel.</summary>
    public static float Zoom => MathF.Max(0.01f, MathF.Min(Host.Window.Size.X / Pixels.X, Host.Window.Size.Y / Pixels.Y));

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
            Vector2 size = Pixels * Zoom;
            return new Rect(Vector2.Round((Host.Window.Size - size) / 2), size);
        }
    }

    /// <summary>The whole window, in art pixels counted from the top left of the view.</summary>
    public static Rect WindowInView => new(-Viewport.Min / Zoom, Host.Window.Size / Zoom);

    /// <summary>From the world to art pixels counted from the top left of the view.</summary>
    internal static Matrix3x2 WorldToView =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Pixels / 2);

    /// <summary>Gives the view another size, in whole art pixels; an even number of them, so that the middle is a seam.</summary>
    public static void Reshape(Vector2 pixels) =>
        Pixels = Vector2.Max(new Vector2(2), 2 * Vector2.Round(pixels / 2));

    /// <summary>Back to 480 by 270.</summary>
    public static void ResetShape() => Pixels = new Vector2(Width, Height);

    public static Vector2 WorldToWindow(Vector2 world) => Viewport.Min + Vector2.Transform(world, WorldToView) * Zoom;

    public static Vector2 WindowToWorld(Vector2 windowPixel)
    {
        Matrix3x2.Invert(WorldToView, out Matrix3x2 viewToWorld);
        return Vector2.Transform((windowPixel - Viewport.Min) / Zoom, viewToWorld);
    }
}
