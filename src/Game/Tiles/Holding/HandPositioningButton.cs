namespace SevenDawns.Game.Tiles.Holding;

/// <summary>The small arrow at one end of the hand that moves it to the left of the screen or to the middle.</summary>
public sealed class HandPositioningButton(SpriteRenderer arrow) : Component, IPointerClick, IPointerEnter, IPointerExit
{
    private const float RestingAlpha = 0.4f;

    private Action? move;

    public static HandPositioningButton Build()
    {
        var node = new Node(nameof(HandPositioningButton)) { Active = false, Alpha = RestingAlpha };
        node.Add(new PointerArea { Size = Px(12, 24) });
        return node.Add(new HandPositioningButton(node.Add(new SpriteRenderer())));
    }

    public void Offer(Dir side, float handWidth, Action onClick)
    {
        move = onClick;
        arrow.Sprite = Sprites.Get($"ui/buttons/Arrow{side}");
        Node.LocalPosition = side.ToVec() * (handWidth / 2 + Px(6));
    }

    public void OnPointerEnter(PointerEvent pointer) => Node.Alpha = 1;

    public void OnPointerExit(PointerEvent pointer) => Node.Alpha = RestingAlpha;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            SoundEffectsManager.Instance.Play("MenuItemSubmit");
            move?.Invoke();
        }
    }
}
