/*
 * Builds the nodes of one shelf item and animates them. The root carries the plaque, the price and
 * the key prompt, and its scale alone shows, hides or sells the item. Lifting and shaking act on
 * the plaque, so the price and the prompt keep their places meanwhile.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>How an item on the shelf looks and moves: its picture on a plaque of its kind, over its price.</summary>
public sealed class ShopItemGraphics
{
    private const float PopSeconds = 0.2f;
    private const float SellSeconds = 0.4f;
    private const float ShakeSeconds = 0.3f;
    private const int Shakes = 3;
    private const int OverPlaque = 20;

    private static readonly Vector2 PricePlace = Px(0, -25);
    private static readonly Vector2 SaleBadgePlace = Px(13, 13);
    private static readonly Vector2 PromptPlace = Px(0, 23);
    private static readonly float Lift = Px(2);
    private static readonly float ShakeReach = Px(3);

    private readonly Node root;
    private readonly Node plaque;
    private readonly Node prompt;
    private readonly SpriteRenderer bodySpriteRend;
    private readonly IReadOnlyList<Sprite> bodies;

    /// <summary>It starts out of sight.</summary>
    public ShopItemGraphics(Node parent, ShopItemData item, bool onSale)
    {
        root = parent.AddChild(new Node("Graphics") { LocalScale = Vector2.Zero });
        plaque = root.AddChild("Plaque");
        bodies = Sprites.Frames($"shop/plaques/{item.ShopItemTypeEnum}");
        bodySpriteRend = plaque.Add(new SpriteRenderer(bodies[(int)Look.Idle]));
        plaque.AddChild("Picture").Add(new SpriteRenderer(item.Sprite));
        item.Initialize(plaque);
        if (onSale)
        {
            plaque.AddIcon("icons/shop/Sale", SaleBadgePlace).Node.Order = OverPlaque;
        }

        prompt = root.AddChild(new Node("Prompt") { LocalPosition = PromptPlace, Order = OverPlaque, Active = false });
        prompt.AddPrompt(ActionNames.Combat.TileSubmit, showActionName: false);
        Price = Price.AddTo(root, item.currency, PricePlace);
    }

    /// <summary>The frames of a plaque.</summary>
    private enum Look
    {
        /// <summary>
        /// The order must match that of the plaque's frames, since the value is used directly as an
        /// index into bodies.
        /// </summary>
        Idle,
        CanAfford,
        CannotAfford,
    }

    public static Rect Area => Rect.Between(Px(-20, -32), Px(20, 18));

    public Price Price { get; }

    public void Show(bool shown)
    {
        // Running tweens are dropped first, or a hide soon after a show would leave two of them
        // pulling at the same scale.
        root.CancelTweens();
        root.ScaleTo(shown ? 1 : 0, PopSeconds).Eased(shown ? Ease.OutBack : Ease.InQuad);
    }

    public void Light(bool highlighted, bool canAfford)
    {
        // Affordability matters only while highlighted; an unlit item is Idle either way.
        bodySpriteRend.Sprite = bodies[(int)(!highlighted ? Look.Idle : canAfford ? Look.CanAfford : Look.CannotAfford)];
        // An item lit under the mouse, which the keys' player may have moved, is bought with a click, not a key.
        prompt.Active = BadgeRule.Now.Shows(highlighted && canAfford ? BadgeCall.Keys : BadgeCall.Off);
        plaque.LocalY = prompt.Active ? Lift : 0;
    }

    /// <summary>
    /// Swings the plaque sideways through three full waves whose reach shrinks as left falls from 1
    /// to 0. At left = 0.75 the sine is taken at 2.25 turns, which gives 1, so the offset is 0.75
    /// of ShakeReach; at 0 the plaque is back at rest.
    /// </summary>
    public void Refuse() =>
        plaque.TweenValue(1, 0, ShakeSeconds, left => plaque.LocalX = ShakeReach * left * MathF.Sin(left * Shakes * MathF.Tau));

    /// <summary>
    /// The tween is returned so that the caller can follow the shrinking to its end.
    /// </summary>
    public Tween Sell()
    {
        root.CancelTweens();
        return root.ScaleTo(0, SellSeconds).Eased(Ease.InBack);
    }
}
