namespace SevenDawns.Engine.Input;

/// <summary>The actions of one mode of the game. A press reaches them in this order.</summary>
public sealed record ActionMap(string Name, IReadOnlyList<InputAction> Actions);
