namespace SevenDawns.Game.Tests.Core;

public sealed class SaveFormatTests
{
    [Fact]
    public void RecordsAreCompactJsonOfTheirFieldsWithTheBaseFirst()
    {
        var hero = new HeroCombatSaveData { name = "浪人", heroEnum = HeroEnum.Ronin, attackQueue = [new()] };

        Assert.Equal(
            """
            {"FacingDir":0,"iCell":0,"agentStats":{"maxHP":0,"shield":false,"ice":0,"poison":0,"curse":false,"hp":0},
            "attackQueue":[{"attackEnum":0,"cooldown":0,"cooldownCharge":0,"value":0,"baseValue":0,"level":0,"maxLevel":0,
            "attackEffect":0,"tileEffect":0}],"name":"浪人","heroEnum":1,"specialMoveCooldownCharge":0}
            """.ReplaceLineEndings(""),
            SaveJson.ToJson(hero));
    }

    [Fact]
    public void AnOlderOrNewerFileLoadsWithDefaultsForWhatItLacks()
    {
        var save = new SaveData();

        SaveJson.Overwrite(save, """
            {"unknown":1,"characterSaveData":[{"name":"Ronin","bestDay":2}],"unlocksSaveData":{"unlocked":[3002]}}
            """);

        CharacterSaveData ronin = SaveData.GetNamedSaveData(save.characterSaveData, "Ronin")!;
        Assert.Equal((2, -1, 1), (ronin.bestDay, ronin.bestTime, save.lastSelectedDay));
        Assert.Equal([UnlockID.h_ronin], save.unlocksSaveData.unlocked);
    }

    [Fact]
    public void AHeroKeepsOneEntryWithTheBestOfEachFigure()
    {
        var save = new SaveData();
        var hero = new CharacterSaveData("Ronin");
        hero.DravokDefeated(day: 3, time: 500, turns: 40, combos: 7, hits: 2);
        hero.DravokDefeated(day: 2, time: 600, turns: 30, combos: 5, hits: 4);
        hero.AddHeroStamp(HeroStamp.strategist, HeroStampRank.ultimate);
        hero.AddHeroStamp(HeroStamp.strategist, HeroStampRank.regular);

        save.SetCharacterSaveData(new CharacterSaveData("Ronin"));
        save.SetCharacterSaveData(hero);

        Assert.Same(hero, Assert.Single(save.characterSaveData));
        Assert.Equal((3, 500, 30, 7, 2), (hero.bestDay, hero.bestTime, hero.bestTurns, hero.bestCombos, hero.bestHits));
        Assert.Equal(HeroStampRank.ultimate, hero.GetHeroStampRank(Assert.Single(hero.stamps)));
    }

    [Fact]
    public void BracesInSavedNamesDoNotBreakTheContinueText()
    {
        var run = new RunSaveData { runStats = { time = 75 }, hero = { name = "{7}" } };
        run.mapSaveData.currentLocationName = "Hot\nSprings}";

        string text = TextUitls.StripStringOfRichTextTags(string.Format(run.Description, "Time", "Hero", "Place"));

        Assert.Equal("Time: 1:15\n\nHero: {7}\n\nPlace: Hot Springs}", text);
    }
}
