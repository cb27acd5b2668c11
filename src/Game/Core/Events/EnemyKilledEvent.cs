namespace SevenDawns.Game.Core.Events;

/// <summary>Announces a kill. The victim is dead, but still among the fight's enemies.</summary>
public sealed class EnemyKilledEvent : GameEvent<Enemy>;
