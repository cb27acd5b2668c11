/*
 * Names the curves that Easing.At computes; Linear, being zero, is a Tween's default.
 */
namespace SevenDawns.Engine.Tweening;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InExpo,
    InBack,
    OutBack,
}
