namespace SevenDawns.Game.Combat.Agents;

/// <summary>Keeps its node on top of an agent's queue, so that a box opened there hides none of the tiles.</summary>
public sealed class AboveQueue(AttackQueue queue) : Component
{
    protected override void OnWake() => OnLateUpdate();

    protected override void OnLateUpdate() => Node.LocalY = queue.Node.LocalY + queue.Height;
}
