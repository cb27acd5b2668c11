/*
 * Slides two mirrored curtains between a shown and a hidden distance from the middle. Setting Show
 * changes the target and wakes the node; OnUpdate eases towards the target and switches the node
 * off once a hidden curtain has arrived.
 */
namespace SevenDawns.Game.UI.Selection;

/// <summary>Two curtains that close in from the sides, and leave the middle of the camp to the hero.</summary>
public sealed class HeroSelectionSideBars : Component
{
    private const float smoothTime = 0.1f;
    private const float positionReachedThreshold = 0.01f;
    private const float Opacity = 0.8f;
    private static readonly float xShow = Px(84);
    private static readonly float xHide = Px(380);

    private Node left = null!;
    private Node right = null!;
    private float velocity;

    public bool Show
    {
        get;
        set
        {
            field = value;
            // Only ever switches the node on. Switching it off here would stop OnUpdate and cut
            // the slide out short.
            Node.Active |= value;
        }
    }

    private float XTarget => Show ? xShow : xHide;

    protected override void OnWake() => (left, right) = (AddBar(-1), AddBar(1));

    /// <summary>
    /// Each activation starts from the hidden place. Showing again during a slide out does not pass
    /// here, so the curtains turn back from where they are.
    /// </summary>
    protected override void OnEnable() => Place(xHide);

    protected override void OnUpdate()
    {
        Place(Approach.SmoothDamp(right.LocalX, XTarget, ref velocity, smoothTime));
        float remaining = right.LocalX - XTarget;
        // The threshold is compared with a squared distance, so 0.01 means within 0.1 of the
        // target.
        Node.Active = Show || remaining * remaining >= positionReachedThreshold;
    }

    private void Place(float x) => (left.LocalX, right.LocalX) = (-x, x);

    private Node AddBar(int side)
    {
        Node bar = Node.AddChild(new Node("Bar") { LocalScale = new Vector2(side, 1), Alpha = Opacity });
        SpriteRenderer cloth = bar.AddIcon("camp/props/Curtain");
        (cloth.Size, cloth.Anchor) = (Camera.ViewSize, new Vector2(0, 0.5f));
        return bar;
    }
}
