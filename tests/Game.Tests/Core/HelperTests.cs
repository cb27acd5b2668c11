/*
 * Checks the small helpers that turn numbers, names and enum values into text or pixel positions,
 * each against worked values. The tests call the helpers directly and start no game, so they
 * depend on no order. The last one walks whole enums, so a value added to one of them is covered
 * without a change here.
 */
namespace SevenDawns.Game.Tests.Core;

public sealed class HelperTests
{
    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(600, "10:00")]
    [InlineData(3605, "1:00:05")]
    [InlineData(-1, "--:--")]
    public void RunTimesReadLikeAClock(int seconds, string text) => Assert.Equal(text, MyTime.ToMinAndSecFormat(seconds));

    [Theory]
    [InlineData(16, 4)]
    [InlineData(17, 3)]
    [InlineData(28, 0)]
    public void LongerHeadersAreSetSmaller(int length, int bonus)
    {
        string header = TextUitls.SingleLineHeader(new string('A', length));

        Assert.StartsWith($"<size=+{bonus}>", header);
        // Four characters frame the name, so 16 letters must render as 20; the size tag itself
        // must not count.
        Assert.Equal(length + "-  -".Length, TextUitls.CountNumberOfRenderedCharacters(header));
    }

    [Fact]
    public void TagsBecomeMarkupAndOtherBracketsStay() =>
        Assert.Equal("<color=#c7cfcc>[Hi]</color>", TextUitls.ReplaceTags("[header_color][Hi][end_color]"));

    [Theory]
    [InlineData("ru", "русский ", "Русский")]
    [InlineData("en", "english", "English")]
    [InlineData("fr", "français", "Français")]
    [InlineData("ja", "日本語", "日本語")]
    [InlineData("xx", "not defined in ShortLocaleName", "Not defined in ShortLocaleName")]
    public void ALanguageKeepsItsShortNameAndTheOptionCapitalisesIt(string code, string name, string shown)
    {
        var locale = new Locale(code);
        Assert.Equal((name, shown), (LocalizationUtils.ShortLocaleName(locale), LanguageMenuItem.ShownName(locale)));
    }

    [Fact]
    public void NegativeNumbersWrapAndSnapLikePositiveOnes()
    {
        // C#'s % would give -1 for -4 and 3, which is no valid index; the helper has to give 2.
        Assert.Equal([0, 2, 1], new[] { -3, -4, 7 }.Select(i => MyMath.ModularizeIndex(i, 3)));
        // 0.99 times 32 is 31.68, and both signs end on 31, so the snap goes towards zero and not
        // to the nearest pixel.
        Assert.Equal(new Vector2(31, -31) / 32, PixelUtils.PixelPerfectClamp(new Vector2(0.99f, -0.99f)));
    }

    [Theory]
    [InlineData(ActionEnum.Wait, "waiting...")]
    [InlineData(ActionEnum.MoveRight, "about to move")]
    [InlineData(ActionEnum.Attack, "about to attack!")]
    [InlineData((ActionEnum)7, "")]
    public void AnEnemysIntentionReadsAsAPhraseForDevelopers(ActionEnum action, string phrase) =>
        Assert.Equal(phrase, CombatEnumsUtils.EnemyActionDescription(action));

    [Fact]
    public void EveryEffectTraitAndEliteHasItsText()
    {
        string[] texts =
        [
            .. Enum.GetValues<AttackEffectEnum>().Select(TileEnumsUtils.LocalizedAttackEffectName),
            .. Enum.GetValues<AttackEffectEnum>().Select(TileEnumsUtils.LocalizedAttackEffectDescription),
            .. Enum.GetValues<TileEffectEnum>().Select(TileEnumsUtils.LocalizedTileEffectName),
            .. Enum.GetValues<TileEffectEnum>().Select(TileEnumsUtils.LocalizedTileEffectDescription),
            .. Enum.GetValues<EnemyTraitsEnum>().Select(AgentEnumsUtils.EnemyTraitDescription),
            .. Enum.GetValues<EliteTypeEnum>().Except([EliteTypeEnum.None]).Select(AgentEnumsUtils.EliteDescription),
        ];

        // Tags are replaced first, because an unreplaced one still carries a bracket and would
        // rightly match the pattern.
        Assert.All(texts, text => Assert.DoesNotMatch(@"ERROR|_|\[", TextUitls.ReplaceTags(text)));
    }
}
