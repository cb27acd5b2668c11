namespace SevenDawns.Engine.Rendering;

/// <summary>
/// From back to front. The layers before <see cref="Widgets"/> are drawn at the size of the art and scaled once;
/// the others go on top at the window's resolution, so text belongs there.
/// </summary>
public enum Layer
{
    Sky,
    Backdrop,
    Ground,
    Agents,
    Effects,
    Foreground,

    /// <summary>Interface that stands in the world: health bars, queues, prices, damage numbers.</summary>
    Widgets,

    /// <summary>Interface that stays on the screen.</summary>
    Hud,

    /// <summary>Interface that keeps to the window's edges, and so may stand beside the view where the window is wider.</summary>
    Edges,

    /// <summary>Whole screens that cover the scene.</summary>
    Screens,
    Popups,
    Menus,
    Tooltips,

    /// <summary>Fades and developer overlays.</summary>
    Overlay,
}
