/*
 * Keeps the held skills in a list and their icons in a dictionary by kind, and adds or removes
 * both together. PickUpSkill either installs a new skill, starts it and gives it an icon, or
 * levels up the held one. Loading replays saved levels through that same path, and SkillTriggered
 * events are passed on to the icon of the matching kind.
 */
namespace SevenDawns.Game.Abilities.Skills;

/// <summary>The skills the hero holds, with their icons.</summary>
public sealed class SkillsManager(Node skillsContainer, SkillsIconsContainer skillsIconsContainer) : Singleton<SkillsManager>
{
    private readonly List<Skill> skills = [];
    private readonly Dictionary<SkillEnum, SkillIcon> icons = [];

    /// <summary>In the order they were picked up.</summary>
    public IReadOnlyList<Skill> Skills => skills;

    public SkillsIconsContainer SkillsIconsContainer => skillsIconsContainer;

    /// <summary>The manager with its bar, to go under the camera.</summary>
    public static Node Template()
    {
        var node = new Node(nameof(SkillsManager)) { Layer = Layer.Hud };
        node.Add(new SkillsManager(node.AddChild("Skills"), SkillsIconsContainer.AddTo(node)));
        return node;
    }

    /// <summary>
    /// Reads the icons, which gain a kind only after PickUp returns, so a skill's own pickup code
    /// still gets false for itself.
    /// </summary>
    public bool HasSkill(SkillEnum skillEnum) => icons.ContainsKey(skillEnum);

    public bool HasSkill(Skill skill) => HasSkill(skill.SkillEnum);

    /// <summary>
    /// Compares kinds, not objects, so a skill on show in a shop finds its held counterpart.
    /// </summary>
    public Skill? GetSkillOfThisType(Skill skill) => skills.Find(held => held.SkillEnum == skill.SkillEnum);

    /// <summary>Takes a skill from the <see cref="SkillCatalog"/>, or levels up the one of its kind already held.</summary>
    public void PickUpSkill(Skill skill)
    {
        if (GetSkillOfThisType(skill) is { } held)
        {
            held.LevelUp();
            icons[held.SkillEnum].UpdateInfo();
            return;
        }

        skills.Add(skill);
        skillsContainer.AddChild(skill.SkillEnum.ToString()).Add(skill);
        skill.PickUp();
        icons[skill.SkillEnum] = SkillIcon.AddTo(skillsIconsContainer.Node, skill);
    }

    /// <summary>The lists come from files, so unknown kinds are skipped and levels capped.</summary>
    public void PickUpListOfSkills(IEnumerable<SkillEnum> skillsToPickUp, IEnumerable<int> skillsLevel)
    {
        // Zip stops at the shorter list, so a kind without a matching level is dropped.
        foreach ((SkillEnum kind, int level) in skillsToPickUp.Zip(skillsLevel).Where(entry => Enum.IsDefined(entry.First)))
        {
            Skill skill = SkillCatalog.Create(kind);
            // For a kind not yet held, level 3 passes the same object three times: the first call
            // installs it and the next two level it up. Level 0 adds nothing.
            for (int i = 0; i < Math.Min(level, skill.MaxLevel); i++)
            {
                PickUpSkill(skill);
            }
        }
    }

    public void RemoveSkill(Skill skill)
    {
        // Works on the held skill, which need not be the object passed in; a kind not held changes
        // nothing.
        if (GetSkillOfThisType(skill) is { } held && icons.Remove(held.SkillEnum, out SkillIcon? icon))
        {
            icon.Node.Destroy();
            // Ends the skill's subscriptions while its node still exists; Remove itself leaves the
            // destroying to this class.
            held.Remove();
            skills.Remove(held);
            held.Node.Destroy();
        }
    }

    public void PopulateSaveData(RunSaveData runInProgressSaveData)
    {
        // Entry i of both lists describes the same skill, which the pairing on load relies on.
        runInProgressSaveData.skills.AddRange(skills.Select(skill => skill.SkillEnum));
        runInProgressSaveData.skillsLevel.AddRange(skills.Select(skill => skill.Level));
    }

    public void LoadFromSaveData(RunSaveData runInProgressSaveData) =>
        PickUpListOfSkills(runInProgressSaveData.skills, runInProgressSaveData.skillsLevel);

    /// <summary>
    /// A kind without an icon is ignored, as when a skill triggers during its own PickUp.
    /// </summary>
    protected override void OnWake() =>
        EventsManager.Instance.SkillTriggered.AddListener(kind => icons.GetValueOrDefault(kind)?.SkillTriggeredEffect());
}
