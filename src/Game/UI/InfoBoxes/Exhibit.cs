namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>A widget that is only there to be read: pointing at it or selecting it frames it and opens its info box.</summary>
public abstract class Exhibit : Component, INavigationTarget, IInfoBoxable, IPointerEnter, IPointerExit
{
    private InfoBoxActivator infoBoxActivator = null!;
    private Panel frame = null!;

    public abstract string InfoBoxText { get; }

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    public virtual int MaxWidth => -1;

    public Node Transform => Node;

    public void Select()
    {
        frame.Enabled = true;
        infoBoxActivator.OpenBeside(Node.Widget()!.Bounds);
    }

    public void Deselect()
    {
        frame.Enabled = false;
        infoBoxActivator.Close();
    }

    public void Submit()
    {
    }

    public void OnPointerEnter(PointerEvent pointer) => Select();

    public void OnPointerExit(PointerEvent pointer) => Deselect();

    /// <summary>Gives the node its widget and its pictures.</summary>
    protected abstract void Build();

    protected sealed override void OnWake()
    {
        Build();
        Node.CatchPointer();
        frame = Node.AddFrame();
        frame.Margin = Px(1, 1);
        Node target = Node.AddChild("TooltipTarget");
        infoBoxActivator = Node.AddChild("Tooltip").Add(new InfoBoxActivator(target, InfoBox.PositioningEnum.Below));
    }

    protected override void OnDisable() => frame.Enabled = false;
}
