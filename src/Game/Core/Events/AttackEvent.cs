namespace SevenDawns.Game.Core.Events;

/// <summary>Announces a blow's attacker, if it has one, its target and its hit, which listeners may still change.</summary>
public sealed class AttackEvent : GameEvent<Agent?, Agent, Hit>;
