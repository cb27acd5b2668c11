namespace SevenDawns.Game.Tiles.Holding;

/// <summary>
/// The small arrow on a tab at one end of the hand that moves it to the left of the screen or to the middle.
/// The tab is cut from the hand's own panel, so that it reads as part of the hand rather than as something afloat.
/// </summary>
public sealed class HandPositioningButton(SpriteRenderer arrow) : Component, IPointerClick, IPointerEnter, IPointerExit
{
    private const float RestingAlpha = 0.75f;
    private static readonly Vector2 TabSize = Px(13, 24);

    private Action? move;

    public static HandPositioningButton Build()
    {
        var node = new Node(nameof(HandPositioningButton)) { Active = false };
        node.Add(new PointerArea { Size = TabSize });
        node.Add(new SpriteRenderer("ui/panels/Panel") { Size = TabSize });
        Node arrow = node.AddChild(new Node("Arrow") { Alpha = RestingAlpha });
        return node.Add(new HandPositioningButton(arrow.Add(new SpriteRenderer())));
    }

    public void Offer(Dir side, float handWidth, Action onClick)
    {
        move = onClick;
        arrow.Sprite = Sprites.Get($"ui/buttons/Arrow{side}");
        // The tab's inner rim lies on the hand's, as one edge.
        Node.LocalPosition = side.ToVec() * (handWidth / 2 + (TabSize.X / 2) - Px(2));
    }

    public void OnPointerEnter(PointerEvent pointer) => arrow.Node.Alpha = 1;

    public void OnPointerExit(PointerEvent pointer) => arrow.Node.Alpha = RestingAlpha;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            SoundEffectsManager.Instance.Play("MenuItemSubmit");
            move?.Invoke();
        }
    }
}
