namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>A plain box with a caption. Controls hold no values: after each change all of them read theirs anew.</summary>
/// <param name="width">In art pixels.</param>
public abstract class DevControl(int width = DevControl.UsualWidth) : Component, IPointerClick
{
    public const int Height = 10;
    public const int UsualWidth = 80;

    private static readonly Color Face = Palette.Ramp("ink")[2];

    private TextLabel label = null!;

    public abstract string Caption { get; }

    protected virtual bool IsLit => false;

    protected DeveloperUtilsUI Canvas => Node.FindInParents<DeveloperUtilsUI>()!;

    public virtual void Refresh() => (label.Text, label.Color) = (Caption, IsLit ? UIColors.Accent : UIColors.Text);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            Canvas.Focus = null;
            Clicked();
            Canvas.UpdateUIState();
        }
    }

    protected virtual void Clicked()
    {
    }

    protected override void OnWake()
    {
        Node.Add(SpriteRenderer.Box(Px(width, Height), Face));
        Node.CatchPointer();
        label = Node.AddLabel(Caption, TextSize.Small);
    }
}
