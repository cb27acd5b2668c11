namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>One parallax layer: a painting, unless it is only weather, and the props in front of it.</summary>
public sealed record LayerData(float Parallax, IReadOnlyList<Prop> Props, Painting? Painting = null);
