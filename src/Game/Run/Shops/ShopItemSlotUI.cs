namespace SevenDawns.Game.Run.Shops;

/// <summary>Marks a place on the shelf as open or still locked.</summary>
public sealed class ShopItemSlotUI(SpriteRenderer spirteRenderer) : Component
{
    public bool Unlocked { get; private set; }

    /// <summary>It stays out of sight until the shop opens.</summary>
    public static ShopItemSlotUI AddTo(Node shelf, Vector2 at)
    {
        Node node = shelf.AddChild(new Node("Slot") { LocalPosition = at, Order = -1, Active = false });
        return node.Add(new ShopItemSlotUI(node.Add(new SpriteRenderer())));
    }

    public void UpdateGraphics(bool unlocked)
    {
        Unlocked = unlocked;
        spirteRenderer.Sprite = Sprites.Get(unlocked ? "shop/stall/Empty" : "shop/stall/Locked");
    }
}
