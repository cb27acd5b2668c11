namespace SevenDawns.Game.UI.Hud;

/// <summary>The info, map and pause buttons in the corner of the view. The map's waits for a run to begin.</summary>
public sealed class UtilsButtonContainer : Component
{
    private const int PromptY = -15;

    // Above the lit frame's order among the button's pictures.
    private const int PromptOrder = 2;

    // From a button's edge to the foot of the badge under it, which a box that opens below keeps clear of.
    private static readonly float BadgeReach = Px(10);

    private static UtilsButtonContainer? shown;
    private readonly List<MyButton> buttons = [];
    private MyButton mapButton = null!;
    private RowLayout row = null!;

    /// <summary>
    /// The left edge, in the world, of the buttons on show and the badges that hang under them, if they are in the scene:
    /// what stands at the top of the view leaves them their corner, as they are the way to the pause and to info mode.
    /// </summary>
    public static float? LeftEdge => shown.Exists() && shown.Node.ActiveInScene ? shown.Node.ToWorld(shown.row.Bounds).Min.X : null;

    /// <summary>
    /// The foot of the buttons and the badges under them as they are drawn, in the world, if they are in the scene: a list
    /// below them keeps under it. A pad's badges are taller than a key's, and grow with the words beside them.
    /// </summary>
    public static float? Foot => shown.Exists() && shown.Node.ActiveInScene ? LowestOf(shown.Node, shown.Node.Position.Y) : null;

    /// <summary>
    /// How wide a piece at the top of the view, kept to the middle at <paramref name="middle"/> in the world, may be so that it
    /// stands <paramref name="berth"/> off the buttons, and as far off the view's other side.
    /// </summary>
    public static float RoomAbout(float middle, float berth) =>
        2 * (Math.Min(middle - Camera.View.Min.X, (LeftEdge ?? Camera.View.Max.X) - middle) - berth);

    // A walk over the nodes and not a query: it is asked in every frame.
    private static float LowestOf(Node node, float lowest)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is SpriteRenderer { Enabled: true, Sprite: not null } picture && node.ActiveInScene)
            {
                lowest = Math.Min(lowest, node.Position.Y + (picture.Bounds.Min.Y * Math.Max(1, picture.Growth) * node.Scale.Y));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            lowest = LowestOf(node.Children[i], lowest);
        }

        return lowest;
    }

    protected override void OnWake()
    {
        shown = this;
        row = Node.Add(new RowLayout(Px(3)) { Anchor = new Vector2(1, 0.5f) });
        mapButton = AddButton("Map", ActionNames.Combat.MapToggle, () => MapManager.Instance.OpenOrCloseMap());
        MyButton info = AddButton("Info", ActionNames.Combat.InfoModeToggle, onClick: null);
        info.Node.Add(new InfoModeButton(info));
        AddButton("Pause", ActionNames.Combat.EscapeButton, () => CombatSceneManager.Instance.TogglePause());
    }

    protected override void OnStart()
    {
        mapButton.Node.Active = false;
        EventsManager.Instance.BeginRun.AddListener(BeginRun);
    }

    // A button's box opens below the badges of its neighbours whenever they show, so that it covers none of them.
    protected override void OnLateUpdate()
    {
        float clearance = BadgeRule.Now.Shows(Call()) ? BadgeReach : 0;
        foreach (MyButton button in buttons)
        {
            button.TooltipClearance = clearance;
        }
    }

    // The lesson's page teaches the keys beside the mouse from the first step, as the player may go from one to the other.
    private static BadgeCall Call() => Globals.Tutorial ? BadgeCall.KeysAndMouse : BadgeCall.Keys;

    private void BeginRun() => mapButton.Node.Active = !Globals.Tutorial;

    private MyButton AddButton(string icon, string action, Action? onClick)
    {
        MyButton button = Node.AddIconButton($"ui/buttons/{icon}", onClick);
        button.MinSize = Px(24, 22);
        button.SetInfoBoxText(() => MenuKit.MenuString($"{icon}Button_Info"), InfoBox.PositioningEnum.Below);
        // The key's badge overlaps the frame that info mode lights around its button, and must stay whole over it.
        button.AddKeyBadge(action, Px(0, PromptY), Call).Prompt.Node.Order = PromptOrder;
        button.Node.Add(new KeptClear());
        buttons.Add(button);
        return button;
    }
}
