namespace SevenDawns.Game.Presentation.Animations;

/// <summary>One picture of a sequence, and how many game seconds it stays.</summary>
public sealed record SpriteSequenceFrame(Sprite Sprite, float Duration);
