namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>The field that a control shows and edits.</summary>
public delegate ref T FieldOf<T>();
