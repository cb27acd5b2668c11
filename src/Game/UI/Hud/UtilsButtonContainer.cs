namespace SevenDawns.Game.UI.Hud;

/// <summary>The info, map and pause buttons in the corner of the view. The map's waits for a run to begin.</summary>
public sealed class UtilsButtonContainer : Component
{
    private const int PromptY = -15;

    // From a button's edge to the foot of the badge under it, which a box that opens below keeps clear of.
    private static readonly float BadgeReach = Px(10);

    // Above the lit frame's order among the button's pictures.
    private const int PromptOrder = 2;

    private readonly List<(MyButton Button, ButtonPrompt Badge)> badges = [];
    private MyButton mapButton = null!;

    protected override void OnWake()
    {
        Node.Add(new RowLayout(Px(3)) { Anchor = new Vector2(1, 0.5f) });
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

    // The badges show while no pointer is in use, and all through the lesson, whose page teaches the keys beside the mouse
    // from the first step, as the player may go from one to the other. A badge asks for a key, and gives way where the
    // pointer in sight is about to act on its button; outside the lesson, where the mouse has only woken the cursor under a
    // pad or the keys, all of them give way to it until it hides again.
    protected override void OnLateUpdate()
    {
        bool keys = Globals.Options.DiscreteUINavigation || Globals.Tutorial;
        bool cursorOverAll = Pointer.CursorVisible && !Globals.Tutorial;
        foreach ((MyButton button, ButtonPrompt badge) in badges)
        {
            Rect area = new(button.Node.Position + button.Bounds.Min, button.Bounds.Size);
            if (badge.Node.Find<SpriteRenderer>(includeInactive: true) is { } glyph)
            {
                area = area.Union(new Rect(glyph.Node.Position + glyph.Bounds.Min, glyph.Bounds.Size));
            }

            badge.Node.Active = keys && !cursorOverAll && !(Pointer.CursorVisible && area.Contains(Pointer.WorldPosition));
            button.TooltipClearance = keys && !cursorOverAll ? BadgeReach : 0;
        }
    }

    private void BeginRun() => mapButton.Node.Active = !Globals.Tutorial;

    private MyButton AddButton(string icon, string action, Action? onClick)
    {
        MyButton button = Node.AddIconButton($"ui/buttons/{icon}", onClick);
        button.MinSize = Px(24, 22);
        button.SetInfoBoxText(() => MenuKit.MenuString($"{icon}Button_Info"), InfoBox.PositioningEnum.Below);
        // A phone has no keys.
        if (!Globals.CurrentPlatformIsMobile)
        {
            // The key's badge overlaps the frame that info mode lights around its button, and must stay whole over it.
            ButtonPrompt badge = button.Graphics.AddPrompt(action, showActionName: false, Px(0, PromptY));
            badge.Node.Order = PromptOrder;
            badges.Add((button, badge));
        }

        return button;
    }
}
