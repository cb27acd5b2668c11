namespace SevenDawns.Game.Tests.Enemies;

public sealed class EliteInfoBoxTests
{
    // The title of an elite's box is worded by each language, as the rest of the box is: no English word in a translation.
    [Fact]
    public void AnElitesTitleIsWordedInThePlayersLanguage()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 1).Enemy(EnemyEnum.Ashigaru, at: 3, elite: EliteTypeEnum.Heavy)
            .Enemy(EnemyEnum.Ashigaru, at: 4);
        List<string> faults = [];
        foreach (Locale locale in Localizer.AvailableLocales)
        {
            Localizer.SelectedLocale = locale;
            (string elite, string plain) = (Title(fight.EnemyAt(3)), Title(fight.EnemyAt(4)));
            string name = fight.EnemyAt(3).Name;
            bool english = locale.Code == "en";
            if (!elite.Contains(name, StringComparison.Ordinal) || elite == plain || english != elite.Contains("Elite " + name, StringComparison.Ordinal))
            {
                faults.Add($"{locale.Code}: {elite}");
            }
        }

        Assert.Empty(faults);
    }

    private static string Title(Enemy enemy) => TextUitls.StripStringOfRichTextTags(enemy.InfoBoxText.Split('\n')[0]);
}
