namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A colour that swells over the whole scene and then ebbs.</summary>
public sealed class ScreenSwell(Color color, float peak, float riseSeconds, float ebbSeconds) : Component
{
    protected override void OnStart()
    {
        ScreenTint tint = Node.Add(new ScreenTint { Color = color });
        Node.TweenValue(0, peak, riseSeconds, SetWeight).Eased(Ease.InQuad)
            .Then(() => Node.TweenValue(peak, 0, ebbSeconds, SetWeight));

        void SetWeight(float weight) => tint.Weight = weight;
    }
}
