/*
 * Holds what potions share: texts looked up by a localization key, the selling price, the modes in
 * which they work and the two ways they end. Submit checks AlreadyUsed and CanBeUsed, then runs
 * the Effect that the subclass supplies; SellConsumable pays coins instead. Both set AlreadyUsed
 * before anything else happens, so one potion can't be both used and sold. A subclass may also
 * widen AllowedModes, change the base price or put numbers into its description.
 */
namespace SevenDawns.Game.Abilities.Potions;

/// <summary>A consumable, used or sold once. This file holds its rules; the other, its life in the potion bar.</summary>
public abstract partial class Potion(PotionEnum potionEnum, string localizationTableKey)
    : Component, IInfoBoxable, INavigationTarget
{
    private const int UsualSellingPrice = 2;
    private const int RogueRetailBonus = 1;

    protected static readonly CombatSceneManager.Mode[] InCombat = [CombatSceneManager.Mode.combat];
    protected static readonly CombatSceneManager.Mode[] InCombatAndRewards = [.. InCombat, CombatSceneManager.Mode.reward];

    public PotionEnum PotionEnum => potionEnum;

    public string Name => LocalizationUtils.LocalizedString("Consumables", $"{localizationTableKey}_Name");

    public string Description =>
        ProcessDescription(LocalizationUtils.LocalizedString("Consumables", $"{localizationTableKey}_Description"));

    public string InfoBoxText => InfoBox.StandardInfoBoxFormatting(Name, Description);

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    /// <summary>Used or sold, and on its way out of the bar.</summary>
    public bool AlreadyUsed { get; private set; }

    public virtual int BasePriceForHeroSelling => UsualSellingPrice;

    /// <summary>
    /// The usual potion sells for 2, or 3 with RogueRetail.
    /// </summary>
    public int PriceForHeroSelling => BasePriceForHeroSelling + (RogueRetail ? RogueRetailBonus : 0);

    public bool CanBeUsedInCurrentMode => AllowedModes.Contains(CombatSceneManager.Instance.CurrentMode);

    /// <summary>
    /// In a fight the potion must also wait until no turn is in progress. If Instance is null the
    /// pattern does not match, and the mode alone decides.
    /// </summary>
    public virtual bool CanBeUsed =>
        CanBeUsedInCurrentMode && CombatManager.Instance is not { CombatInProgress: true, TurnInProgress: true };

    protected virtual IReadOnlyList<CombatSceneManager.Mode> AllowedModes => InCombat;

    protected static Hero Hero => Globals.Hero;

    /// <summary>A copy, so that an effect may change the fight while going through it.</summary>
    protected static List<Enemy> Enemies => [.. CombatManager.Instance.Enemies];

    protected static EventsManager Events => EventsManager.Instance;

    private static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    /// <summary>
    /// Without a PotionsManager this is false, so a price can still be worked out.
    /// </summary>
    private static bool RogueRetail => PotionsManager.InstanceOrNull is { RogueRetail: true };

    public static bool CanBeSoldInThisRoom(Room room) => room is IPotionBuyer || RogueRetail;

    public void Submit()
    {
        if (AlreadyUsed)
        {
            return;
        }

        if (!CanBeUsed)
        {
            EffectsManager.Instance.CannotPerformActionEffect(Node, Rect.Around(Vector2.Zero, PotionsContainerUI.SlotSize));
            return;
        }

        // The flag goes up before the event and the effect, so listeners already see the potion as
        // used, and a second Submit or a sale set off by them does nothing.
        AlreadyUsed = true;
        Events.PotionUsed.Invoke(this);
        Effect();
        Sounds.Play("PotionUsed");
        DisappearAnimationAndDestroy();
    }

    public void SellConsumable()
    {
        if (AlreadyUsed)
        {
            return;
        }

        AlreadyUsed = true;
        Sounds.Play("MoneySpent");
        DisappearAnimationAndDestroy();
        Globals.Coins += PriceForHeroSelling;
    }

    protected abstract void Effect();

    protected virtual string ProcessDescription(string description) => description;
}
