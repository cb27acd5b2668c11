namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>A track with a knob that the pointer can set and drag, and the value beside it.</summary>
public sealed class MenuSlider : Component, IPointerDown, IDragMove, IPointerClick
{
    private static readonly Vector2 TrackSize = Px(66, 6);
    private static readonly float NumberRoom = Px(20);

    private readonly int maximum;
    private readonly Action valueChanged;
    private readonly FillBar fill;
    private readonly Node knob;
    private readonly TextLabel number;

    private MenuSlider(Node node, int maximum, Action valueChanged)
    {
        (this.maximum, this.valueChanged) = (maximum, valueChanged);
        node.Add(new SpriteRenderer("ui/buttons/SliderTrack") { Size = TrackSize });
        node.Add(new PointerArea { Size = TrackSize + Px(10, 8) });
        fill = node.Add(new FillBar(Sprites.Get("ui/buttons/SliderFill"), TrackSize));
        knob = node.AddIcon("ui/buttons/SliderKnob").Node;
        number = node.AddLabel(at: new Vector2(TrackSize.X / 2 + NumberRoom, 0));
        (number.Anchor, number.Color) = (new Vector2(1, 0.5f), UIColors.Accent);
    }

    /// <summary>Setting it tells nobody.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maximum);
            fill.Fill = (float)field / maximum;
            knob.LocalPosition = Boxes.OnGrid(new Vector2((fill.Fill - 0.5f) * TrackSize.X, 0));
            number.Text = $"{field}";
        }
    }

    /// <summary>Adds a slider that ends at the parent's origin.</summary>
    public static MenuSlider AddTo(Node parent, int maximum, Action valueChanged)
    {
        Node node = parent.AddChild("Slider", new Vector2(-TrackSize.X / 2 - NumberRoom, 0));
        return node.Add(new MenuSlider(node, maximum, valueChanged));
    }

    /// <summary>Moves the knob as the player does.</summary>
    public void MoveTo(int value)
    {
        int before = Value;
        Value = value;
        if (Value != before)
        {
            valueChanged();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            MoveTo((int)MathF.Round((Node.ToLocal(pointer.Position).X / TrackSize.X + 0.5f) * maximum));
        }
    }

    // Taken here, or the click would go on to submit the item.
    public void OnPointerClick(PointerEvent pointer) => OnDrag(pointer);
}
