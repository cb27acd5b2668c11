namespace SevenDawns.Game.Run.Shops;

/// <summary>Builds a shop: an awning over a shelf as wide as its row of slots, with the keeper underneath.</summary>
public static class ShopStall
{
    private static readonly Vector2 BayPlace = Px(0, 49);
    private static readonly Vector2 ShelfPlace = Px(0, 72);
    private static readonly Vector2 AwningPlace = Px(0, 99);
    private static readonly Vector2 SignPlace = Px(0, 115);
    private static readonly float Eaves = Px(14);

    // A sign over an altar is flanked by the figures on the cells beside it: a longer name is set smaller.
    private static readonly float SignTextWidth = Px(90);
    private static readonly float KeeperInset = Px(62);
    private static readonly float PropInset = Px(24);

    /// <summary>Puts the middle of the stall's foot at a place. <see cref="Shop.Initialize"/> stocks it.</summary>
    public static Shop AddTo(Node room, ShopData data, Vector2 at)
    {
        float width = data.NMaxShopItems * ShopData.ShopItemsDeltaX;
        Node stall = room.AddChild(new Node(data.TechnicalName) { LocalPosition = at, Layer = Layer.Ground, Order = 5 });
        AddStrip(stall, "shop/stall/Bay", BayPlace, width);
        stall.AddIcon("shop/stall/Post", Vector2.UnitX * -width / 2);
        stall.AddIcon("shop/stall/Post", Vector2.UnitX * width / 2);
        AddStrip(stall, $"shop/awnings/{data.TechnicalName}", AwningPlace, width + Eaves);
        stall.AddIcon($"shop/props/{data.TechnicalName}", Vector2.UnitX * (width / 2 - PropInset));
        stall.AddIcon("shop/stall/Stores", Vector2.UnitX * (PropInset - width / 2));
        AddSign(stall, data.TechnicalName, SignPlace);

        ShopKeeper keeper = ShopKeeper.AddTo(stall, data.Keeper, Vector2.UnitX * (width / 2 - KeeperInset));
        Node shelf = stall.AddChild(new Node("Shelf") { LocalPosition = ShelfPlace, Layer = Layer.Widgets });
        return stall.Add(new Shop(data, keeper, shelf));
    }

    /// <summary>A board with the name of a shop or a stand.</summary>
    public static Node AddSign(Node parent, string technicalName, Vector2 at)
    {
        ColumnLayout board = parent.AddPanel("ui/panels/PanelLight", at);
        (board.Padding, board.Node.Layer) = (Px(8, 3), Layer.Widgets);
        board.Node.AddText("Locations", technicalName).Inked().FitWidth = SignTextWidth;
        return board.Node;
    }

    private static void AddStrip(Node stall, string sprite, Vector2 at, float width)
    {
        SpriteRenderer strip = stall.AddIcon(sprite, at);
        (strip.Size, strip.Fit) = (strip.Bounds.Size with { X = width }, SpriteFit.Tiled);
    }
}
