namespace SevenDawns.Game.Core.Events;

/// <summary>Announces the new value of a counter.</summary>
public sealed class UpdateValueEvent : GameEvent<int>;
