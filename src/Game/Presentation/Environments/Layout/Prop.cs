using System.Text.Json.Serialization;

namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>The designer values of something that moves in a layer, placed in art pixels from the layer's centre.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CloudsProp), "clouds")]
[JsonDerivedType(typeof(DripProp), "drip")]
[JsonDerivedType(typeof(FlashProp), "flash")]
[JsonDerivedType(typeof(LampProp), "lamp")]
[JsonDerivedType(typeof(PulseProp), "pulse")]
[JsonDerivedType(typeof(SequenceProp), "sequence")]
[JsonDerivedType(typeof(ShootingStarsProp), "shootingStars")]
[JsonDerivedType(typeof(SideWallProp), "sideWall")]
[JsonDerivedType(typeof(StageProp), "stage")]
[JsonDerivedType(typeof(StripProp), "strip")]
[JsonDerivedType(typeof(SwayProp), "sway")]
[JsonDerivedType(typeof(TwinkleProp), "twinkle")]
[JsonDerivedType(typeof(WindProp), "wind")]
public abstract record Prop
{
    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>Puts the prop's components on the node that stands in its place.</summary>
    public abstract void Furnish(Node node);
}
