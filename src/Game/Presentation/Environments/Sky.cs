namespace SevenDawns.Game.Presentation.Environments;

/// <summary>The farthest part of a backdrop, with its clouds and stars.</summary>
public sealed class Sky : ParallaxContainer;
