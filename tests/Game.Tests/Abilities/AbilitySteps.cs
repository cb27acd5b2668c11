namespace SevenDawns.Game.Tests.Abilities;

/// <summary>Steps that the tests of skills, potions and pickups share.</summary>
internal static class AbilitySteps
{
    public const int Sturdy = 20;

    public static Fight Learn(this Fight fight, SkillEnum skill, int level = 1)
    {
        SkillsManager.Instance.PickUpListOfSkills([skill], [level]);
        return fight;
    }

    /// <summary>Enemies that take blows and never act.</summary>
    public static Fight Frozen(this Fight fight, Dir facing, params int[] cells)
    {
        foreach (int cell in cells)
        {
            fight.Enemy(EnemyEnum.Ashigaru, cell, facing, hp: Sturdy).EnemyAt(cell).ApplyIceStatus(99);
        }

        return fight;
    }

    public static Fight Carry(this Fight fight, params PotionEnum[] potions)
    {
        Array.ForEach(potions, PotionsManager.Instance.TakePotion);
        return fight.Settle();
    }

    /// <summary>Clicks the potion in the lowest slot.</summary>
    public static Fight Drink(this Fight fight, float holdSeconds = 0)
    {
        fight.Game.Hands.Click(PotionsManager.Instance.HeldPotions[0].Position, seconds: holdSeconds);
        return fight.Settle().Settle();
    }

    /// <summary>Kills that fall into one turn.</summary>
    public static Fight Kill(this Fight fight, params int[] cells)
    {
        Array.ForEach(cells, cell => fight.EnemyAt(cell).ReceiveAttack(new Hit(99), fight.Player));
        return fight;
    }

    public static int Lost(this Agent agent) => agent.AgentStats.maxHP - agent.AgentStats.HP;

    /// <summary>Runs a check at every level of a skill, each in a fresh fight.</summary>
    public static void AtEveryLevel(SkillEnum skill, int maxLevel, Action<Fight, int> check)
    {
        Assert.Equal(maxLevel, SkillCatalog.Create(skill).MaxLevel);
        for (int level = 1; level <= maxLevel; level++)
        {
            using Fight fight = Middle().Learn(skill, level);
            check(fight, level);
        }
    }

    public static Fight Middle() => Fight.On(cells: 9).Hero(at: 4);
}
