namespace SevenDawns.Game.Combat.Commands;

/// <summary>A phone's five on-screen buttons, shown in fights and in the camp. They are laid out from its node.</summary>
public sealed class TouchInput : Component
{
    private static readonly Vector2 ButtonSize = Px(32, 32);

    /// <summary>Left, right, attack, turn and wait.</summary>
    private static readonly Dictionary<Options.TouchControlsLayout, Vector2[]> Layouts = new()
    {
        [Options.TouchControlsLayout.A] = [Px(-40, 40), Px(0, 40), Px(-416, 48), Px(0, 80), Px(0, 0)],
        [Options.TouchControlsLayout.B] = [Px(-80, 0), Px(0, 0), Px(0, 80), Px(-40, 40), Px(-40, 0)],
        [Options.TouchControlsLayout.C] = [Px(-40, 40), Px(0, 40), Px(0, 80), Px(0, 0), Px(-40, 0)],
    };

    protected override void OnStart()
    {
        AddButton("Left", () => ActionEnum.MoveLeft);
        AddButton("Right", () => ActionEnum.MoveRight);
        AddButton("Attack", () => ActionEnum.Attack);
        AddButton("Turn", () => Globals.Hero.ActionCorrespondingToTurnAround);
        AddButton("Wait", () => ActionEnum.Wait);

        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombat.AddListener(Show);
        events.BeginningOfCamp.AddListener(Show);
        events.EndOfCombat.AddListener(Hide);
        events.GameOver.AddListener(GameOver);
        events.TouchControlsLayoutUpdated.AddListener(ApplyLayout);
        ApplyLayout(Globals.Options.touchControlsLayout);
        Hide();
    }

    private void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;

    private void GameOver(bool win) => Hide();

    private void AddButton(string name, Func<ActionEnum> command)
    {
        MyButton button = Node.AddIconButton(
            $"ui/buttons/Touch{name}", () => CombatManager.Instance.PlayerInputsCombatAction(command(), true));
        (button.Node.Name, button.MinSize) = (name, ButtonSize);
    }

    private void ApplyLayout(Options.TouchControlsLayout layout)
    {
        foreach ((Node button, Vector2 place) in Node.Children.Zip(Layouts.GetValueOrDefault(layout, [])))
        {
            button.LocalPosition = place;
        }
    }
}
