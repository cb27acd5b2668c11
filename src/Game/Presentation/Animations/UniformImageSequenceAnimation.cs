namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Frames of equal length in a picture of the interface. Menus keep real time, so it plays on in a pause.</summary>
public sealed class UniformImageSequenceAnimation(IReadOnlyList<Sprite> frames, float frameDuration)
    : UniformSpriteSequenceAnimation(frames, frameDuration)
{
    protected override float Delta => Time.RealDelta;
}
