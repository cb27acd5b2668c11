namespace SevenDawns.Game.Core.Controls;

/// <summary>A tile's pointer handler, as the ray caster knows it. It shares a node with a <see cref="PointerArea"/>.</summary>
public interface IPointerRayTarget
{
    /// <summary>Set in every frame in which the pointer is on it, and cleared by the target itself.</summary>
    bool PointerOnMe { get; set; }
}
