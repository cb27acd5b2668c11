namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Destroys its node once an animation of this many game seconds has played.</summary>
public sealed class DestroyWhenAnimationIsOver(float length) : Component
{
    protected override void OnWake() => Node.Destroy(length);
}
