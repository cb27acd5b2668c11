/*
 * Builds a skill's icon in OnWake from a dimmed picture, a hidden copy for the pulse, a level
 * counter and an info box. Pointer events go through the same Select and Deselect as navigation,
 * so either way lights the picture, opens the box and sends SkillIconSelected. SkillsManager
 * creates the icon, refreshes its counter on a level-up and plays its pulse when the skill acts.
 */
namespace SevenDawns.Game.Abilities.Skills;

/// <summary>A held skill in the skill bar: its picture, its level and its info box.</summary>
public sealed class SkillIcon(Skill skill) : Component, INavigationTarget, IInfoBoxable, IPointerEnter, IPointerExit
{
    private static readonly Vector2 Size = Px(20, 20);
    private static readonly Color semitransparent = Color.White.WithAlpha(0.5f);
    private static readonly Color opaque = Color.White;

    private SpriteRenderer image = null!;
    private TextLabel levelCounter = null!;
    private SkillTriggeredEffect skillTriggeredEffect = null!;
    private InfoBoxActivator infoBoxActivator = null!;

    public string InfoBoxText => skill.GetInfoBoxText();

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    public Node Transform => Node;

    public static SkillIcon AddTo(Node bar, Skill skill) => bar.AddChild(skill.SkillEnum.ToString()).Add(new SkillIcon(skill));

    /// <summary>
    /// Level 1 shows no number; the counter first appears at level 2.
    /// </summary>
    public void UpdateInfo() => levelCounter.Text = skill.Level > 1 ? $"{skill.Level}" : "";

    public void SkillTriggeredEffect() => skillTriggeredEffect.Do();

    public void Select()
    {
        image.Color = opaque;
        infoBoxActivator.Open();
        EventsManager.Instance.SkillIconSelected.Invoke(true);
    }

    public void Deselect()
    {
        image.Color = semitransparent;
        infoBoxActivator.Close();
        EventsManager.Instance.SkillIconSelected.Invoke(false);
    }

    /// <summary>
    /// Confirming an icon does nothing; selecting it has already opened the box.
    /// </summary>
    public void Submit()
    {
    }

    public void OnPointerEnter(PointerEvent pointer) => Select();

    public void OnPointerExit(PointerEvent pointer) => Deselect();

    protected override void OnWake()
    {
        Node.Add(new SpriteRenderer("ui/panels/Inset") { Size = Size });
        Node.Add(new PointerArea { Size = Size });
        image = Node.AddChild("Image").Add(new SpriteRenderer(skill.Sprite) { Color = semitransparent });
        image.Node.Add(new AppearingAnimationUponStart());

        // A separate node, so that the effect can scale and fade it without disturbing the tint
        // that selection gives the picture.
        Node pulse = Node.AddChild(new Node("Pulse") { Order = 1, Alpha = 0 });
        pulse.Add(new SpriteRenderer(skill.Sprite));
        skillTriggeredEffect = pulse.Add(new SkillTriggeredEffect());

        levelCounter = Node.AddLabel("", TextSize.Medium, Px(6, -5)).Outlined();
        // Above the pulse at order 1, so the number is not covered while the pulse plays.
        levelCounter.Node.Order = 2;
        UpdateInfo();

        Node info = Node.AddChild("Info", new Vector2(0, -Size.Y / 2));
        infoBoxActivator = info.Add(new InfoBoxActivator(info, InfoBox.PositioningEnum.Below));
    }
}
