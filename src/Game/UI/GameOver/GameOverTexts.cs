/*
 * Picks the localized sentence that Verdict shows under its stamp, by day and progress after a win
 * and by the last attacker after a death.
 */
namespace SevenDawns.Game.UI.GameOver;

/// <summary>The sentence under the verdict of a run.</summary>
public static class GameOverTexts
{
    public static string VictoryDescription()
    {
        // The diorama tells of a day that nobody had won before.
        if (UnlocksManager.Instance.NewBestDayUnlockedThisRun())
        {
            // An empty sentence makes Verdict.ShowMainText leave the panel hidden.
            return "";
        }

        if (Globals.Day == Globals.CurrentlyImplementedMaxDay)
        {
            return GameOverString("Victory_Day7");
        }

        // With a bestDay of 2, winning day 3 in the castle names day 4.
        return Progression.Instance.InDravokCastle && Globals.Hero.CharacterSaveData.bestDay < Globals.Day
            ? GameOverString("Victory_NewDayUnlocked", Globals.Day + 1)
            : GameOverString("Victory_RegularDravokKill");
    }

    /// <summary>
    /// The order matters: the last arm takes any attacker that is neither the hero nor a boss.
    /// </summary>
    public static string DeathDescription(Hero hero) => hero.LastAttacker switch
    {
        null => GameOverString("Death_Succumbed", hero.Name),
        Hero => GameOverString("Death_Seppuku", hero.Name),
        Boss boss => GameOverString("Death_KilledDefinite", hero.Name, boss.Name),
        var killer => GameOverString("Death_KilledIndefinite", hero.Name, killer.Name),
    };

    /// <summary>
    /// Formatting runs even without values, so a literal brace in a translation must be doubled;
    /// tags are replaced afterwards, including those inside inserted names.
    /// </summary>
    private static string GameOverString(string key, params object[] values) =>
        TextUitls.ReplaceTags(string.Format(LocalizationUtils.LocalizedString("Metaprogression", key), values));
}
