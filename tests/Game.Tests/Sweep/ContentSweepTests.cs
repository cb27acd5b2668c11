/*
 * Compares the names that the game's sources and data spell out with the sounds, tracks, effects,
 * clips, sprites and texts that exist. Sources finds the names by regular expression and a table
 * or catalogue gives the known ones. Set differences in AssertMatch or AssertNone then leave the
 * faults, which the failure message lists. The last test works differently: it creates the things
 * themselves and reads the texts they give.
 */
using static SevenDawns.Game.Abilities.Potions.PotionsManager;
using SevenDawns.Workbench.Sheets;

namespace SevenDawns.Game.Tests.Sweep;

/// <summary>Content is asked for by name, which no compiler checks: a slip would show only when that very thing is met.</summary>
public sealed class ContentSweepTests
{
    /// <summary>
    /// Takes in both the short Sounds form and the manager's instance, with any ending to Instance
    /// and an optional question mark before the dot.
    /// </summary>
    private const string SoundPlayer = @"(Sounds|SoundEffectsManager\.Instance\w*\??)";

    [Fact]
    public void EverySoundAskedForExistsAndNoneLiesUnused()
    {
        SoundTable table = SoundTable.Read();

        AssertMatch(
            [.. table.SoundsUI.Concat(table.SoundsCombat).Select(sound => sound.Name)],
            Sources.FirstArguments($@"{SoundPlayer}\.Play\w*\(|\.Sound\("));
    }

    [Fact]
    public void EveryTrackAskedForExistsAndNoneLiesUnused() => AssertMatch(
        [.. MusicTable.Read().Tracks.Select(track => track.Name)],
        Sources.FirstArguments(@"(Music|MusicManager\.Instance\w*\??)\.Play\("));

    [Fact]
    public void EveryEffectAskedForExistsAndNoneLiesUnused() =>
        AssertMatch(EffectCatalog.Names, Sources.FirstArguments(@"CreateInGameEffect\(|EffectName =>"));

    [Fact]
    public void EveryClipAskedForExists()
    {
        // Clips may be defined in the choreography or made in code, so the names given to those
        // constructors and helpers count as known too.
        List<string> known = [.. Choreography.Moves.Keys, .. Sources.FirstArguments(@"new Clip\(|Frames\(|\bStep\(")];
        IEnumerable<Attack> attacks = Enum.GetValues<AttackEnum>().Select(kind => AttackCatalog.Create(kind)!);

        AssertNone(Sources.FirstArguments(@"SetTrigger\(").Except(known));
        // An attack's trigger must be a move of the choreography itself, a narrower set than the
        // one above; an attack without a trigger passes.
        AssertNone(attacks.Select(attack => attack.AnimationTrigger).Except([.. Choreography.Moves.Keys, ""]));
    }

    [Fact]
    public void EverySpriteThatIsSpeltOutExists()
    {
        HashSet<string> sprites = [.. Sprites.AllNames()];
        // The shortened names are gathered into a collection first, because a set that grows while
        // it is being enumerated throws. Afterwards "effects/x" is known as "x" too.
        sprites.UnionWith([.. sprites.Select(name => name.Replace("effects/", ""))]);
        // Only a literal that begins with one of these first folders is taken for a sprite:
        // "a/b/c" yields "a/".
        HashSet<string> folders = [.. sprites.Select(name => name.Split('/')[0] + "/")];

        // A few classes are given the stem of a family, such as a button's, and add the state themselves.
        AssertNone(Sources.Literals
            .Where(literal => folders.Any(literal.StartsWith))
            .Where(literal => !sprites.Any(name => name.StartsWith(literal, StringComparison.Ordinal))));
    }

    /// <summary>
    /// Groups whole paths without regard to case, so a group of two or more is a clash. A file
    /// system that ignores case cannot hold such a pair, so this can fail only on one that heeds
    /// it.
    /// </summary>
    [Fact]
    public void NoTwoFilesHaveNamesThatDifferInCaseAloneWhichWindowsTakesForOneName() => AssertNone(
        Directory.EnumerateFileSystemEntries(Content.Root, "*", SearchOption.AllDirectories)
            .GroupBy(path => path, StringComparer.OrdinalIgnoreCase)
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" and ", alike)));

    [Fact]
    public void EveryKindOfThingHasItsPicture() => AssertNone(ArtCensus.Missing);

    [Fact]
    public void NoFigureOrIconIsAnotherOneRecoloured() => AssertNone(ArtCensus.Twins);

    [Fact]
    public void EveryTextThatIsSpeltOutExists()
    {
        Dictionary<string, string[]> tables = Directory.GetFiles(Content.PathOf("text/en")).ToDictionary(
            path => Path.GetFileNameWithoutExtension(path),
            path => Content.ReadJson<Dictionary<string, string>>(path).Keys.ToArray());
        (string Table, string Call)[] calls =
        [
            .. tables.Keys.Select(table => (table, $@"\(\s*""{table}"",")),
            ("Menu", @"MenuString\(|MenuKit\.Table,"),
            ("Terms", @"\bTerm\("),
            ("Metaprogression", @"GameOverString\("),
            ("TileUpgrades", @"(?<!\.)LocalizedString\("),
            ("Tutorial", @"Lesson\.Text\("),
        ];

        // A pattern with the table in it matches up to the comma after the table's name, so what
        // FirstArguments reads next is the key: ("Menu", "Start") is looked up as Menu/Start. The
        // helpers name no table, so theirs is given beside the pattern and their first argument is
        // the key.
        AssertNone(calls.SelectMany(asked =>
            Sources.FirstArguments(asked.Call).Except(tables[asked.Table]).Select(key => $"{asked.Table}/{key}")));
    }

    // A missing text logs an error, which fails the test too.
    [Fact]
    public void EveryKindOfThingCanTellOfItself()
    {
        using Fight fight = Fight.On(cells: 3);
        IEnumerable<ShopItemData> goods = ShopCatalog.Shops.Append(ShopCatalog.UnlocksShop)
            .SelectMany(shop => shop.Pools).SelectMany(pool => pool.Items);
        // The array is filled at once, so every text has been asked for before the warnings are
        // read below. The days run from 2 up to and including maxDay: with 7, Range(2, 6) gives 2
        // to 7.
        string[] texts =
        [
            .. Enum.GetValues<AttackEnum>().Select(AttackCatalog.Create).Select(attack => attack!.Name + attack.Description),
            .. Enum.GetValues<SkillEnum>().Select(kind => SkillCatalog.Create(kind).GetInfoBoxText()),
            .. Enum.GetValues<PotionEnum>().Select(kind => PotionCatalog.Create(kind).InfoBoxText),
            .. Enum.GetValues<EnemyEnum>().Select(EnemyCatalog.Create).Select(enemy => enemy.Name + enemy.Description),
            .. Enum.GetValues<EnemyTraitsEnum>().Select(AgentEnumsUtils.EnemyTraitDescription),
            .. Enum.GetValues<EliteTypeEnum>().Skip(1).Select(AgentEnumsUtils.EliteDescription),
            .. Enum.GetValues<HeroEnum>().Select(AgentsFactory.InstantiateHero)
                .Select(hero => hero.Name + hero.Description + hero.SpecialAbilityName),
            .. TileUpgradeCatalog.All.Select(upgrade => upgrade.Description + upgrade.Details + upgrade.ButtonText),
            .. QuestsManager.Instance.Quests.Select(quest => quest.Name + quest.Description),
            .. Enumerable.Range(2, GameParams.maxDay - 1).Select(Ascension.DescriptionOfBuffActivatedOnDay),
            .. World.Data.Stops.Select(World.Data.LocationOf)
                .Where(place => place is not ShopLocation).Select(place => place.Name),
            .. ShopCatalog.Shops.Select(shop => shop.Name),
            .. goods.Select(item => item.Name + item.Description + item.ItemTypeName),
        ];

        // ReplaceTags resolves the tags it knows, so a bracket or brace that remains is an unknown
        // tag or a placeholder that got no value.
        AssertNone(texts.Where(text => TextUitls.ReplaceTags(text).IndexOfAny(['{', '[']) >= 0));
        AssertNone(fight.Game.Warnings);
    }

    private static void AssertMatch(IReadOnlyCollection<string> existing, List<string> asked)
    {
        // Without this, a pattern that no longer fits the sources would find nothing, and the next
        // check would pass on an empty list.
        Assert.NotEmpty(asked);
        AssertNone(asked.Except(existing));
        // Use is judged by all literals rather than by the calls alone, so a name that reaches its
        // call through a variable or a data file counts as used.
        AssertNone(existing.Except(Sources.Literals));
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join(", ", faults));
}
