/*
 * Hands potions, skills and tiles to the hero through their managers, then imitates a number of
 * rewards. The lists come first and the rewards last, each reward being either a new tile or a
 * random upgrade to one in the deck.
 */
namespace SevenDawns.Game.Services.DevTools;

/// <summary>Extra equipment that a developer's run starts with.</summary>
public sealed class CustomLoadout
{
    private const int MaxLevel = 3;

    /// <summary>The simulated rewards that are new tiles; the others are upgrades.</summary>
    private static readonly int[] NewTileRewards = [0, 3, 9, 14];

    /// <summary>How many rewards to simulate.</summary>
    public int nRewards;
    public AttackEnum[] tiles = [];

    /// <summary>Matched to <see cref="tiles"/> by position.</summary>
    public AttackEffectEnum[] attackEffects = [];
    public SkillEnum[] skills = [];
    public PotionsManager.PotionEnum[] consumables = [];

    public void ApplyToHero()
    {
        Array.ForEach(consumables, potion => PotionsManager.Instance.TakePotion(potion));
        SkillsManager.Instance.PickUpListOfSkills([.. skills], [.. skills.Select(_ => 1)]);
        foreach ((int i, AttackEnum attack) in tiles.Index())
        {
            // The effects may be fewer than the tiles: a tile without a counterpart gets None, and
            // surplus effects are ignored.
            Give(attack, i < attackEffects.Length ? attackEffects[i] : AttackEffectEnum.None);
        }

        // With nRewards at 5, rewards 0 and 3 are new tiles and 1, 2 and 4 are upgrades. Zero
        // simulates none.
        for (int i = 0; i < nRewards; i++)
        {
            SimulateReward(i);
        }
    }

    private static void Give(AttackEnum attack, AttackEffectEnum effect) =>
        TilesManager.Instance.TakeTile(TilesFactory.Instance.Create(attack, MaxLevel, effect, TileEffectEnum.None), false);

    private static void SimulateReward(int index)
    {
        if (NewTileRewards.Contains(index))
        {
            Give(TilesFactory.Instance.PseudoRandomAttackEnumsGenerator.GetNext(), AttackEffectEnum.None);
        }
        else
        {
            MyRandom.NextFromArray(TilesManager.Instance.Deck).DoRandomUpgrade();
        }
    }
}
