/*
 * Checks the art in two ways, by name and by pixel. Names are built from the game's enums and
 * shops, in the folders where their sprites belong, and looked up among the sprites. For twins,
 * each standing figure and icon is cropped to what it draws and compared with every later one, as
 * it is and mirrored, by how consistently the colours of one map onto those of the other. Both
 * results are lazy queries, so each enumeration does the work again.
 */
namespace SevenDawns.Workbench.Sheets;

/// <summary>Finds the pictures that the game names but nobody has drawn, and those that only repeat another.</summary>
public static class ArtCensus
{
    /// <summary>
    /// The least share of pixels that must agree, in both directions, for two pictures to count as
    /// one.
    /// </summary>
    private const float TwinLikeness = 0.92f;

    public static IEnumerable<string> Missing =>
        CharacterSheets.Missing.Select(name => CharacterSheets.Prefix + name).Concat(Wanted.Where(name => !Sprites.Has(name)));

    /// <summary>Pairs of figures or icons that are one picture, recoloured or mirrored.</summary>
    public static IEnumerable<string> Twins
    {
        get
        {
            // Figures are compared in their standing pose only. Cropping comes first, so that the
            // same drawing placed elsewhere on its canvas still matches.
            List<(string Name, Color[][] Rows)> pictures =
            [
                .. CharacterSheets.FiguresOf(Sprites.AllNames())
                    .Select(figure => (CharacterSheets.Prefix + figure.Name, Cropped(figure.Frame(new Drawing("Stand"))))),
                .. Sprites.AllNames().Where(IsAnIconOfItsOwn).Select(name => (name, Cropped(Sprites.Get(name)))),
            ];
            // Skipping past the current index meets each pair once and keeps a picture from being
            // paired with itself. Mirroring one side is enough to find a flipped copy.
            return from one in pictures.Index()
                   from other in pictures.Skip(one.Index + 1)
                   where AreAlike(one.Item.Rows, other.Rows) || AreAlike(one.Item.Rows, Mirrored(other.Rows))
                   select $"{one.Item.Name} and {other.Name}";
        }
    }

    /// <summary>
    /// A new enum member is wanted here at once, under its folder and exact name. The filters take
    /// out members that need no picture of their own or keep it elsewhere: Coin is looked for in
    /// icons/pickups, the other pickups among the potions. Stamps are crossed with their ranks,
    /// giving names such as icons/stamps/X_noRank.
    /// </summary>
    private static IEnumerable<string> Wanted =>
    [
        .. Named<AttackEnum>("icons/attacks/"),
        .. Named<SkillEnum>("icons/skills/"),
        .. Named<PotionEnum>("icons/potions/"),
        .. Named<PickupEnum>("").Select(name => name == nameof(PickupEnum.Coin) ? "icons/pickups/Coin" : $"icons/potions/{name}"),
        .. Named<TileUpgradeEnum>("icons/upgrades/"),
        .. Named<AttackEffectEnum>("icons/effects/"),
        .. Named<TileEffectEnum>("icons/effects/"),
        .. Named<EliteTypeEnum>("icons/elites/"),
        .. Named<CurrencyEnum>("icons/currency/"),
        .. Named<ShopServiceEnum>("icons/shop/"),
        .. Named<ShopItemTypeEnum>("icons/shop/Upgrade_").Except([$"icons/shop/Upgrade_{ShopItemTypeEnum.shopUpgrade}"]),
        .. Named<UnlockID>("icons/quests/").Where(name => name.Contains("/q_")),
        .. Named<HeroStamp>("icons/stamps/").SelectMany(stamp => Named<HeroStampRank>($"{stamp}_")),
        .. Named<HeroEnum>("map/figures/"),
        .. Named<LocationEnum>("map/places/").Where(name => !name.Contains("Shop") && !name.EndsWith("/Tutorial")),
        .. ShopCatalog.Shops.Select(shop => $"{CharacterSheets.Prefix}{shop.Keeper}/Torso"),
    ];

    private static IEnumerable<string> Named<T>(string prefix) where T : struct, Enum =>
        Enum.GetNames<T>().Except(["None"]).Select(name => prefix + name);

    /// <summary>The dimmed state of an icon is meant to be the same picture.</summary>
    private static bool IsAnIconOfItsOwn(string name) =>
        name.StartsWith("icons/", StringComparison.Ordinal)
        && !name.EndsWith("Cleared", StringComparison.Ordinal)
        && !name.EndsWith($"_{HeroStampRank.noRank}", StringComparison.Ordinal);

    private static Color[][] Cropped(Sprite sprite)
    {
        // Rows without a drawn pixel go, even between two drawn parts, not just at the margins. At
        // least one must remain, as Min and Max throw on an empty list.
        Color[][] rows = [.. sprite.Picture.Pixels.Chunk(sprite.Picture.Width).Where(row => row.Any(IsDrawn))];
        // The left and right edges are taken over all rows, so that the rows stay equally long and
        // aligned with each other.
        int left = rows.Min(row => Array.FindIndex(row, IsDrawn));
        int right = rows.Max(row => Array.FindLastIndex(row, IsDrawn));
        return [.. rows.Select(row => row[left..(right + 1)])];
    }

    private static bool IsDrawn(Color color) => color.A > 0;

    private static Color[][] Mirrored(Color[][] rows) => [.. rows.Select(row => Enumerable.Reverse(row).ToArray())];

    /// <summary>
    /// The sizes must match exactly, because the pixels are then paired by position. Likeness is
    /// asked both ways since it is lopsided: a picture of one flat colour maps badly onto one of
    /// two halves (0.5), while the reverse gives a full 1.
    /// </summary>
    private static bool AreAlike(Color[][] one, Color[][] other) =>
        one.Length == other.Length && one[0].Length == other[0].Length
        && Likeness(one, other) >= TwinLikeness && Likeness(other, one) >= TwinLikeness;

    /// <summary>The share of pixels that the best exchange of colours would turn from one picture's into the other's.</summary>
    private static float Likeness(Color[][] one, Color[][] other)
    {
        // Pixels empty in both pictures are left out, or wide empty areas would make any two
        // pictures look alike.
        var pairs = one.SelectMany(row => row).Zip(other.SelectMany(row => row))
            .Where(pair => IsDrawn(pair.First) || IsDrawn(pair.Second)).ToList();
        // Each colour of the first picture is exchanged for the one it meets most often in the
        // second. If red meets blue on 9 pixels and green on 1, those 10 pixels count 9, a share
        // of 0.9 and too little for a twin.
        return (float)pairs.GroupBy(pair => pair.First).Sum(group => group.CountBy(pair => pair.Second).Max(use => use.Value))
            / pairs.Count;
    }
}
