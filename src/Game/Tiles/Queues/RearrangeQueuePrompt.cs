namespace SevenDawns.Game.Tiles.Queues;

/// <summary>
/// Beside the selected tile of the hero's queue: the control that grabs it and, while that is held, where it can go.
/// </summary>
public sealed class RearrangeQueuePrompt(HeroAttackQueue heroAttackQueue, Node graphics, SpriteRenderer glyph, Node stickUpDown)
    : Component
{
    private InputAction? grab;

    public static Node Build(HeroAttackQueue queue)
    {
        var node = new Node(nameof(RearrangeQueuePrompt));
        Node graphics = node.AddChild(new Node("Graphics") { LocalPosition = Px(28, 0), Active = false });
        Node arrows = graphics.AddChild("Arrows");
        arrows.AddIcon("ui/buttons/ArrowUp", Px(0, 12));
        arrows.AddIcon("ui/buttons/ArrowDown", Px(0, -12));
        node.Add(new RearrangeQueuePrompt(queue, graphics, graphics.Add(new SpriteRenderer()), arrows));
        return node;
    }

    protected override void OnLateUpdate()
    {
        if (heroAttackQueue is not { SelectedTarget: { } slot, NTiles: > 1, IsExecuting: false }
            || !Globals.Options.DiscreteUINavigation || Globals.FullInfoMode)
        {
            graphics.Active = false;
            return;
        }

        if (!graphics.Active)
        {
            Show();
        }

        Position = slot.Transform.Position;
        stickUpDown.Active = grab is { IsHeld: true };
    }

    // The older pad layout has no grab button, but a stick that reorders.
    private void Show()
    {
        bool legacy = Globals.Options.controlScheme == Options.ControlScheme.GamepadLegacy;
        string action = legacy ? ActionNames.Combat.QueueSwap : ActionNames.Combat.TileGrab;
        grab = InputManager.Actions.Find(action);
        glyph.Sprite = InputManager.Instance.GlyphForAction(action, InputGlyphs.GlyphSize.Small);
        graphics.Active = true;
    }
}
