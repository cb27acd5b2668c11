/*
 * Checks how a text is looked up in a language's table and how the language itself is chosen,
 * using two small menu files in a temporary folder. The constructor writes the files before it
 * makes the tables, then listens to the log. From there a test can assert both the text it got and
 * the levels logged on the way, which Collect gathers in one list.
 */
namespace SevenDawns.Engine.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    private static readonly Locale German = new("de");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<LogLevel> logged = [];
    private readonly StringTables tables;

    public LocalizationTests()
    {
        WriteMenu(Locale.English, """{ "Play": "Play", "Quit": "Quit" }""");
        WriteMenu(German, """{ "Play": "Spielen" }""");
        tables = new StringTables(folder.FullName);
        Log.Written += Collect;
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AnUntranslatedTextFallsBackToEnglishWithOneWarning()
    {
        string[] keys = ["Play", "Quit", "Quit"];

        // German has no "Quit", so its two look-ups both fall back, yet only the first may warn.
        // The look-ups run as Assert.Equal walks the sequence, so the log can be checked only
        // after it.
        Assert.Equal(["Spielen", "Quit", "Quit"], keys.Select(key => tables.Get(German, "Menu", key)));
        Assert.Equal([LogLevel.Warning], logged);
    }

    [Fact]
    public void ATextThatNobodyWroteIsAnErrorAndShowsItsKey()
    {
        Assert.Equal("Play", tables.Get(Locale.English, "Nowhere", "Play"));
        Assert.Equal([LogLevel.Error], logged);
    }

    [Theory]
    [InlineData("de", "pt-BR", "de")]
    [InlineData("", "de-AT", "de")]
    [InlineData("../xx", "de", "de")]
    [InlineData("", "zh-TW", "zh-Hant")]
    [InlineData("", "zh-CN", "zh-Hans")]
    [InlineData("", "fi-FI", "en")]
    [InlineData("", "", "en")]
    public void TheStoredLanguageGoesBeforeTheSystemsAndThatBeforeEnglish(string stored, string system, string chosen)
    {
        // No "de-AT" or "zh-TW" is on offer, so those rows must end at a relative: "de" and
        // "zh-Hant".
        Locale[] available = [Locale.English, German, new("pt"), new("zh-Hans"), new("zh-Hant")];

        Assert.Equal(chosen, Locale.Choose(available, stored, system).Code);
    }

    private void WriteMenu(Locale locale, string json) =>
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory(locale.Code).FullName, "Menu.json"), json);

    private void Collect(LogLevel level, string message) => logged.Add(level);
}
