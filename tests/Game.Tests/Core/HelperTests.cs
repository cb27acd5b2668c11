namespace SevenDawns.Game.Tests.Core;

public sealed class HelperTests
{
    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(600, "10:00")]
    [InlineData(3605, "1:00:05")]
    [InlineData(-1, "--:--")]
    public void Run_times_read_like_a_clock(int seconds, string text) => Assert.Equal(text, MyTime.ToMinAndSecFormat(seconds));

    [Theory]
    [InlineData(16, 4)]
    [InlineData(17, 3)]
    [InlineData(28, 0)]
    public void Longer_headers_are_set_smaller(int length, int bonus)
    {
        string header = TextUitls.SingleLineHeader(new string('A', length));

        Assert.StartsWith($"<size=+{bonus}>", header);
        Assert.Equal(length + "-  -".Length, TextUitls.CountNumberOfRenderedCharacters(header));
    }

    [Fact]
    public void Tags_become_markup_and_other_brackets_stay() =>
        Assert.Equal("<color=#c7cfcc>[Hi]</color>", TextUitls.ReplaceTags("[header_color][Hi][end_color]"));

    [Theory]
    [InlineData("ru", "русский ", "Русский")]
    [InlineData("en", "english", "English")]
    [InlineData("fr", "français", "Français")]
    [InlineData("ja", "日本語", "日本語")]
    [InlineData("xx", "not defined in ShortLocaleName", "Not defined in ShortLocaleName")]
    public void A_language_keeps_its_short_name_and_the_option_capitalises_it(string code, string name, string shown)
    {
        var locale = new Locale(code);
        Assert.Equal((name, shown), (LocalizationUtils.ShortLocaleName(locale), LanguageMenuItem.ShownName(locale)));
    }

    [Fact]
    public void Negative_numbers_wrap_and_snap_like_positive_ones()
    {
        Assert.Equal([0, 2, 1], new[] { -3, -4, 7 }.Select(i => MyMath.ModularizeIndex(i, 3)));
        Assert.Equal(new Vector2(31, -31) / 32, PixelUtils.PixelPerfectClamp(new Vector2(0.99f, -0.99f)));
    }

    [Theory]
    [InlineData(ActionEnum.Wait, "waiting...")]
    [InlineData(ActionEnum.MoveRight, "about to move")]
    [InlineData(ActionEnum.Attack, "about to attack!")]
    [InlineData((ActionEnum)7, "")]
    public void An_enemys_intention_reads_as_a_phrase_for_developers(ActionEnum action, string phrase) =>
        Assert.Equal(phrase, CombatEnumsUtils.EnemyActionDescription(action));

    [Fact]
    public void Every_effect_trait_and_elite_has_its_text()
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

        Assert.All(texts, text => Assert.DoesNotMatch(@"ERROR|_|\[", TextUitls.ReplaceTags(text)));
    }
}
