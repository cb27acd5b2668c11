namespace SevenDawns.Game.Combat.Board;

/// <summary>Something that reacts to agents stepping on and off a cell.</summary>
public interface ICellListener
{
    void AgentEnters(Agent agent);

    void AgentExits(Agent agent);
}
