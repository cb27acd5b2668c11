namespace SevenDawns.Game.Abilities.Skills;

/// <summary>A perk held for the rest of a run. One that is only on show, as in a shop, does nothing.</summary>
public abstract class Skill(SkillEnum skillEnum, int maxLevel = 1) : Component
{
    private readonly List<Action> unsubscriptions = [];

    public SkillEnum SkillEnum => skillEnum;

    public int MaxLevel => maxLevel;

    public int Level
    {
        get;
        set
        {
            if (value > MaxLevel)
            {
                Log.Warning($"Trying to set level {value} for '{Name}' skill, but it's larger than max level of {MaxLevel}.");
                return;
            }

            field = value;
        }
    } = 1;

    public bool CurrentlyHeld { get; private set; }

    public Sprite Sprite => Sprites.Get($"icons/skills/{SkillEnum}");

    public string Name => SkillText($"{SkillEnum}_Name");

    public string Description => string.Format(SkillText($"{SkillEnum}_Description"), DescriptionArguments);

    /// <summary>What fills the description's placeholders.</summary>
    protected virtual object[] DescriptionArguments => [];

    protected static Hero Hero => Globals.Hero;

    protected static EventsManager Events => EventsManager.Instance;

    protected static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    public virtual bool CompatibleWithHero(Hero hero) => true;

    public string GetInfoBoxText()
    {
        string level = Level > 1 ? $"{string.Format(SkillText("Level"), Level)}\n" : "";
        string header = TextUitls.SingleLineHeader(Name);
        return TextUitls.ReplaceTags($"[header_color]{header}[end_color]\n{level}[vspace]{Description}");
    }

    public void PickUp()
    {
        CurrentlyHeld = true;
        OnPickUp();
        OnLevelGained();
    }

    public void LevelUp()
    {
        int before = Level++;
        if (CurrentlyHeld && Level > before)
        {
            OnLevelGained();
        }
    }

    /// <summary>The hero gives the skill up. Destroying it is left to its owner.</summary>
    public new void Remove()
    {
        CurrentlyHeld = false;
        unsubscriptions.ForEach(unsubscribe => unsubscribe());
        unsubscriptions.Clear();
        OnRemove();
    }

    protected virtual void OnPickUp() { }

    /// <summary>Once for every level the hero holds, the first included.</summary>
    protected virtual void OnLevelGained() { }

    protected virtual void OnRemove() { }

    /// <summary>Listens to the bus until the skill is removed.</summary>
    protected void Listen<TListener>(ListenerList<TListener> busEvent, TListener listener) where TListener : Delegate
    {
        busEvent.AddListener(listener);
        unsubscriptions.Add(() => busEvent.RemoveListener(listener));
    }

    /// <summary>Tells the player that the skill has just acted: its icon pulses.</summary>
    protected void InvokeSkillTriggeredEvent() => Events.SkillTriggered.Invoke(SkillEnum);

    /// <summary>Acts on one of the living enemies that qualify, picked at random, if there is one.</summary>
    protected void ActOnRandomEnemy(Predicate<Enemy> qualifies, Action<Enemy> act)
    {
        List<Enemy> candidates = CombatManager.Instance.Enemies.FindAll(enemy => enemy.IsAlive && qualifies(enemy));
        if (candidates.Count > 0)
        {
            act(MyRandom.NextRandomUniform(candidates));
            InvokeSkillTriggeredEvent();
        }
    }

    private static string SkillText(string key) => LocalizationUtils.LocalizedString("Skills", key);
}
