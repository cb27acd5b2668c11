namespace SevenDawns.Engine.Widgets;

/// <summary>Leaves its node where it is put, although its parent has a layout: for badges and selection frames.</summary>
public sealed class IgnoreLayout : Component;
