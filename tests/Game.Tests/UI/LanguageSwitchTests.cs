/*
 * Checks that a change to German reaches the title, a paused fight, a wave room and the
 * description of a saved run. The tests call SwitchToGerman, which works the options menu as a
 * player would and stays in it, so each test finds its own way back. AssertGerman then judges the
 * screen twice over: an expected German text must show, and no label may hold a word from
 * EnglishWords, a set built once from the game's own text files.
 */
using System.Text.RegularExpressions;

namespace SevenDawns.Game.Tests.UI;

/// <summary>Changes to German through the options, and reads every label that shows.</summary>
public sealed partial class LanguageSwitchTests
{
    private const string German = "de";

    // The last two read the same in every language.
    private static readonly HashSet<string> EnglishWords =
        [.. WordsOfLanguage(Locale.English.Code).Except(WordsOfLanguage(German)).Except(["language", "build"])];

    [Fact]
    public void TheTitleChangesLanguageAtOnceAndKeepsItAfterARestart()
    {
        using HeadlessGame game = new HeadlessGame().WithSave().Start();
        DismissPrompt(game);

        SwitchToGerman(game);
        game.Hands.ChooseKeys("Video");
        AssertGerman("Vollbild");
        game.Hands.ChooseKeys("Back", "Back");
        AssertGerman("Neuer Lauf");

        game.Restart();
        DismissPrompt(game);
        AssertGerman("Neuer Lauf");
    }

    [Fact]
    public void APausedFightChangesLanguageAtOnceAndKeepsItAfterARestart()
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 0).Enemy(EnemyEnum.Archer, at: 4);
        HeadlessGame game = fight.Game;
        HideDeveloperReadouts();
        FightBanner banner = Stage.FindAll<FightBanner>().Single();
        // The banner, info mode and a second's hover bring up the fight's texts before the switch,
        // so that labels already made are tested as well as those made later.
        banner.StartRoutine(banner.BeginFightTransition(fight.Room));
        game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
        game.Hands.Hover(fight.EnemyAt(4).Position + Px(0, 10));
        game.RunFor(1);
        game.Hands.Press(Key.Escape);

        SwitchToGerman(game);
        game.Hands.ChooseKeys("Back");
        AssertGerman("Übungsplatz");
        game.Hands.ChooseKeys("Resume");
        game.Hands.Hover(fight.EnemyAt(4).Position + Px(0, 10));
        game.RunFor(1);
        AssertGerman("Bogenschütze");

        game.Restart();
        // Escape is to open the pause menu over a fight, so the restarted game must first be back
        // in combat.
        game.RunUntil(() => CombatManager.InstanceOrNull is { CombatInProgress: true });
        HideDeveloperReadouts();
        game.Hands.Press(Key.Escape);
        AssertGerman("Weiterspielen");
    }

    [Fact]
    public void AWaveRoomsTitleChangesLanguageWhileThePlayerIsInIt()
    {
        using HeadlessGame game = new HeadlessGame().WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand();
        HideDeveloperReadouts();
        Assert.Contains(TextsOnScreen(), text => text.StartsWith("Bamboo Grove - I", StringComparison.Ordinal));
        game.Hands.Press(Key.Escape);

        SwitchToGerman(game);
        game.Hands.ChooseKeys("Back");
        game.Hands.ChooseKeys("Resume");
        game.RunFor(0.5f);

        AssertGerman("Bambushain - I");
    }

    [Theory]
    [InlineData(LocationEnum.HotSprings, "Heiße Quellen")]
    [InlineData(null, "Schmiede & Rüstmeister")]
    public void ARunSavedInEnglishIsDescribedInTheNewLanguage(LocationEnum? place, string expected)
    {
        using HeadlessGame game = new HeadlessGame().WithSave().Start();
        // A null place picks the first stop whose location is a shop.
        string stop = World.Data.Stops
            .First(stop => place == null ? World.Data.LocationOf(stop) is ShopLocation : stop.Location == place).Id;
        // The stored name is the English one, so finding "Schatten" below shows that the
        // description does not just repeat it. Both cases carry the two shops, but only at the
        // shop stop must the description end with their names.
        var run = new RunSaveData
        {
            hero = { heroEnum = HeroEnum.Shadow, name = "Shadow" },
            mapSaveData = { currentMapLocationID = stop, shopComponent = [stop, "Smithy", "DefenceShop"] },
        };

        DismissPrompt(game);
        SwitchToGerman(game);

        Assert.Contains("Schatten", run.Description);
        Assert.EndsWith(expected, run.Description);
    }

    /// <summary>
    /// Takes the readouts' labels out of what TextsOnScreen reads. It has to be called again after
    /// a restart.
    /// </summary>
    private static void HideDeveloperReadouts() => Stage.FindAll<DevModeInfo>().Single().Node.Active = false;

    private static void DismissPrompt(HeadlessGame game)
    {
        game.RunFor(0.1f);
        game.Hands.Press(Key.Enter);
    }

    private static void SwitchToGerman(HeadlessGame game)
    {
        game.Hands.ChooseKeys("Options");
        // Shows that the word check does find English here; with an empty word set, the check for
        // leftovers would pass on anything.
        Assert.NotEmpty(EnglishOnScreen());
        // Bounded by the number of locales: if German never comes up, the loop ends and the
        // assertion after it fails, rather than the test hanging.
        for (int i = 0; i < Localizer.AvailableLocales.Count && Localizer.SelectedLocale.Code != German; i++)
        {
            game.Hands.Choose("Language");
        }

        AssertGerman("Steuerung");
    }

    private static void AssertGerman(string expected)
    {
        Assert.Contains(TextsOnScreen(), text => text.Contains(expected, StringComparison.Ordinal));
        Assert.Empty(EnglishOnScreen());
    }

    private static IEnumerable<string> TextsOnScreen() =>
        Stage.FindAll<TextLabel>().Select(label => TextUitls.StripStringOfRichTextTags(label.Text));

    private static IEnumerable<string> EnglishOnScreen() => TextsOnScreen().Where(text => WordsIn(text).Any(EnglishWords.Contains));

    /// <summary>
    /// Takes the values of each file in the language's folder and leaves out the keys.
    /// </summary>
    private static IEnumerable<string> WordsOfLanguage(string code) => Directory.GetFiles(Content.PathOf($"text/{code}"))
        .SelectMany(path => Content.ReadJson<Dictionary<string, string>>(path).Values)
        .SelectMany(WordsIn);

    private static IEnumerable<string> WordsIn(string text) => Word().Matches(text).Select(word => word.Value.ToLowerInvariant());

    /// <summary>
    /// Runs of three or more letters of any alphabet: "Bambushain - I" gives only "bambushain", and
    /// "Übungsplatz" stays whole. Shorter English words go unnoticed.
    /// </summary>
    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex Word();
}
