/*
 * Checks how a run's skills are learned, capped, saved, restored, removed and shown. Each test
 * stages a fight, since the one shared SkillsManager acts on that fight's hero, potion slots and
 * icon bar. Effects are read from outside: a hero without skills has 10 maximum health and 3
 * potion slots, so what a skill adds or gives back shows as a difference from these.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class SkillsManagerTests
{
    private static SkillsManager Skills => SkillsManager.Instance;

    [Fact]
    public void RestoringSkipsUnknownKindsAndCapsLevels()
    {
        using Fight fight = Middle();
        // Five kinds meet four levels: 1002 is unknown, Karma has level 0 and Sniper has no level
        // at all, so all three are dropped. BigPockets comes back at its maximum of 3 instead of
        // int.MaxValue.
        Skills.LoadFromSaveData(new RunSaveData
        {
            skills = [SkillEnum.Healthy, (SkillEnum)1002, SkillEnum.Karma, SkillEnum.BigPockets, SkillEnum.Sniper],
            skillsLevel = [3, 1, 0, int.MaxValue],
        });

        var saved = new RunSaveData();
        Skills.PopulateSaveData(saved);
        Assert.Equal([(SkillEnum.Healthy, 3), (SkillEnum.BigPockets, 3)], saved.skills.Zip(saved.skillsLevel));
        // Three levels of Healthy raise 10 to 16, and three of BigPockets raise 3 to 6.
        Assert.Equal((16, 6), (fight.Player.AgentStats.maxHP, PotionsManager.Instance.NPotionsSlots));
    }

    [Fact]
    public void ALevelUpPastTheMaximumGivesNothing()
    {
        using Fight fight = Middle().Learn(SkillEnum.BigPockets, 3).Learn(SkillEnum.BigPockets);
        Assert.Equal((3, 6), (Assert.Single(Skills.Skills).Level, PotionsManager.Instance.NPotionsSlots));
    }

    [Fact]
    public void ARemovedSkillNoLongerListensAndGivesBackWhatItBrought()
    {
        using Fight fight = Middle().Learn(SkillEnum.ReactiveShield).Learn(SkillEnum.Healthy, 2).Learn(SkillEnum.BigPockets, 2);
        // ToList takes a copy, so that removing skills cannot disturb the walk over them.
        Skills.Skills.ToList().ForEach(Skills.RemoveSkill);
        fight.Player.AddToHealth(-1);
        Assert.False(fight.Player.HasShield);
        Assert.Equal((10, 3), (fight.Player.AgentStats.maxHP, PotionsManager.Instance.NPotionsSlots));
    }

    [Fact]
    public void EverySkillHasAnUnlockAPictureAndATextThatNamesItsLevel()
    {
        using Fight fight = Middle();
        // Comparing sorted values finds a kind missing from the table as well as one entered
        // twice.
        Assert.Equal(Enum.GetValues<SkillEnum>(), ID.skillsID.Values.Order());
        foreach (SkillEnum kind in Enum.GetValues<SkillEnum>())
        {
            Skill skill = SkillCatalog.Create(kind);
            skill.Level = skill.MaxLevel;
            Assert.Equal(kind, skill.SkillEnum);
            Assert.True(Sprites.Has($"icons/skills/{kind}"));
            // A skill with a single level must not mention it; the others must.
            Assert.Equal(skill.Level > 1, skill.GetInfoBoxText().Contains($"Level {skill.Level}\n"));
        }
    }

    [Fact]
    public void TheBarIsEnteredAtTheNewestSkillAndExplainsWhatIsSelected()
    {
        using Fight fight = Middle().Learn(SkillEnum.Karma).Learn(SkillEnum.Sniper, 2).Settle();
        SkillsIconsContainer bar = Skills.SkillsIconsContainer;

        bar.OnEntry(NavigationDirection.Up, null);
        Assert.Contains("+2", OpenText());
        bar.Navigate(NavigationDirection.Left);
        Assert.Contains("Karma", OpenText());

        // Single throws unless exactly one box is open, so each step also proves that the former
        // box closed.
        string OpenText() => bar.Node.FindAll<InfoBox>().Single(box => box.IsOpen).Node.Require<TextLabel>().Text;
    }

    [Fact]
    public void OnlyTheSelectedIconStandsOutOfTheTranslucentBar()
    {
        using Fight fight = Middle().Learn(SkillEnum.Karma).Learn(SkillEnum.Sniper).Settle();
        SkillsIconsContainer bar = Skills.SkillsIconsContainer;
        Assert.Equal([0.5f, 0.5f], Alphas());

        bar.OnEntry(NavigationDirection.Up, null);
        Assert.Equal([0.5f, 1f], Alphas());
        bar.Navigate(NavigationDirection.Left);
        Assert.Equal([1f, 0.5f], Alphas());

        // Rounding keeps tiny float differences in the alpha from failing the comparison.
        float[] Alphas() => [.. bar.Node.FindAll<SkillIcon>().Select(static icon =>
            MathF.Round(icon.Node.Children.Single(child => child.Name == "Image").Require<SpriteRenderer>().Color.Alpha, 2))];
    }
}
