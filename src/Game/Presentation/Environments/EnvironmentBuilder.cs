namespace SevenDawns.Game.Presentation.Environments;

/// <summary>Assembles the scenery of a place from its baked layers.</summary>
public static class EnvironmentBuilder
{
    private const string Fallback = "BambooGrove";
    private const int OrdersPerLayer = 2;

    // Enough copies of a layer to fill the view for as long as its environment is visible.
    private const int Copies = 3;

    // In units; farther than the camera ever travels above or below a room.
    private const float Overhang = 16;

    private static readonly Dictionary<string, EnvironmentData> Loaded = [];
    private static readonly Dictionary<(Sprite, int), Sprite> Edges = [];

    /// <summary>
    /// A dormant node with an <see cref="Environment"/>. A place that has no scenery borrows some, with a warning.
    /// </summary>
    public static Node Build(string name)
    {
        var root = new Node(name) { Layer = Layer.Backdrop };
        Node sky = root.AddChild(new Node("Sky") { Layer = Layer.Sky });
        Node layers = root.AddChild("Layers");
        sky.Add(new Sky());
        root.Add(new Environment(layers));
        foreach ((int depth, LayerData layer) in Load(name).Layers.Index())
        {
            (depth == 0 ? sky : layers).AddChild(BuildLayer(layer, depth));
        }

        return root;
    }

    /// <summary>The scenery of a place on the map. All shops share one, and the playground has the tutorial's.</summary>
    public static Node Build(LocationEnum location) => Build(location switch
    {
        LocationEnum.Playground => nameof(LocationEnum.Tutorial),
        >= LocationEnum.ShopGreen and <= LocationEnum.ShopDravok => "Shop",
        _ => location.ToString(),
    });

    private static EnvironmentData Load(string name)
    {
        if (Loaded.TryGetValue(name, out EnvironmentData? data))
        {
            return data;
        }

        if (name != Fallback && !File.Exists(Content.PathOf(EnvironmentData.FileOf(name))))
        {
            Log.Warning($"There is no environment named '{name}'.");
            return Load(Fallback);
        }

        return Loaded[name] = Content.ReadJson(EnvironmentData.FileOf(name), GameJson.Strict.EnvironmentData);
    }

    private static Node BuildLayer(LayerData data, int depth)
    {
        var layer = new Node($"Layer {depth}") { Order = depth * OrdersPerLayer };
        layer.Add(new Parallax(data.Parallax));
        if (data.Painting != null)
        {
            Hang(data.Painting, layer);
        }

        foreach (Prop prop in data.Props)
        {
            prop.Furnish(layer.AddChild(new Node(prop.GetType().Name) { LocalPosition = Px(prop.X, prop.Y), Order = 1 }));
        }

        return layer;
    }

    private static void Hang(Painting painting, Node layer)
    {
        Sprite sprite = Sprites.Get(painting.Sprite);
        float bottom = Px(painting.Bottom);
        AddStrip(layer, sprite, bottom, sprite.Size.Y);
        if (painting.ExtendsUp)
        {
            AddStrip(layer, RowOf(sprite, 0), bottom + sprite.Size.Y, Overhang);
        }

        if (painting.ExtendsDown)
        {
            AddStrip(layer, RowOf(sprite, sprite.Picture.Height - 1), bottom - Overhang, Overhang);
        }
    }

    private static void AddStrip(Node layer, Sprite sprite, float bottom, float height)
    {
        Node strip = layer.AddChild(sprite.Name, new Vector2(0, bottom));
        strip.LocalScale = new Vector2(1, height / sprite.Size.Y);
        strip.Add(new SpriteRenderer(sprite)
        {
            Size = sprite.Size * new Vector2(Copies, 1),
            Anchor = new Vector2(0.5f, 0),
            Fit = SpriteFit.Tiled,
        });
    }

    private static Sprite RowOf(Sprite sprite, int row)
    {
        if (!Edges.TryGetValue((sprite, row), out Sprite? edge))
        {
            var picture = new Pixmap(sprite.Picture.Width, 1);
            sprite.Picture.Pixels.AsSpan(row * picture.Width, picture.Width).CopyTo(picture.Pixels);
            Edges[(sprite, row)] = edge = new Sprite($"{sprite.Name}, row {row}", picture);
        }

        return edge;
    }
}
