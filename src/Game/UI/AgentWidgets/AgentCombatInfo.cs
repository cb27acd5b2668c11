namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>The small widgets around an agent, shown and hidden as one.</summary>
public sealed class AgentCombatInfo(HealthBar healthBar) : Component
{
    public HealthBar healthBar { get; } = healthBar;
}
