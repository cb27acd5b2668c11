namespace SevenDawns.Engine.Rendering;

/// <summary>Post-processing without shaders: a colour laid over the whole view, wherever the node and the camera are.</summary>
public sealed class ScreenTint : Visual
{
    private static readonly Sprite Vignette =
        Sprite.Radial("vignette", Camera.Width, Camera.Height, distance => MathF.Round((distance - 0.65f) * 12) / 8);

    /// <summary>From 0, no effect, to 1.</summary>
    public float Weight { get; set; }

    /// <summary>Leaves the middle of the view clear.</summary>
    public bool EdgesOnly { get; init; }

    protected internal override void Draw(DrawList list)
    {
        Sprite sheet = EdgesOnly ? Vignette : Sprite.Solid;
        list.Transform = list.WorldToView;
        var whole = new Rect(0, 0, sheet.Picture.Width, sheet.Picture.Height);
        list.Add(sheet, whole, Camera.View, Color.WithAlpha(Color.Alpha * Weight));
    }
}
