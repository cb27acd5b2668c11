namespace SevenDawns.Game.Combat.Agents;

/// <summary>The seen part of an agent: its figure and the effects that hang on it, mirrored together.</summary>
public sealed class AgentGraphics(CharacterView view) : Component
{
    private const int BehindTheLiving = -10;
    private const float GiantStatusScale = 1.5f;

    public CharacterView View { get; } = view;

    public Animator Animator => View.Animator;

    /// <summary>Where a shield, a curse, poison and ice hang: grown for a giant, so that they still enclose it.</summary>
    public Node Statuses =>
        field ??= Node.AddChild(new Node(nameof(Statuses)) { LocalScale = new Vector2(View.IsTall ? GiantStatusScale : 1) });

    /// <summary>Hidden graphics go on animating, so no event of a clip is lost.</summary>
    public bool Visible
    {
        get => Node.Alpha > 0;
        set => Node.Alpha = value ? 1 : 0;
    }

    public Color? Outline
    {
        set => View.Glow = value;
    }

    /// <summary>The streak behind a fast dash; it is off until an attack switches it on.</summary>
    public Trail TrailRenderer => Node.Require<Trail>();

    public void Face(Dir dir) => Node.LocalScale = new Vector2(dir == Dir.Left ? -1 : 1, 1);

    public void HitReceivedEffect() => View.Flash();

    protected override void OnWake() => Animator.On(nameof(PushBackAgentSpriteSortingLayer), PushBackAgentSpriteSortingLayer);

    private void PushBackAgentSpriteSortingLayer() => Node.Order = BehindTheLiving;
}
