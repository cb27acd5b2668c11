namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>Painted cut-outs that stagehands carry across the theatre.</summary>
public sealed record StageProp(string[] Pictures) : Prop
{
    // In units: far enough to start and end behind the curtains.
    private const float Wings = 9;

    public override void Furnish(Node node) =>
        node.Add(new TheatreStageProps([.. Pictures.Select(Template)], minDeltaT: 4, maxDeltaT: 8));

    private static Func<TheatreStageProp> Template(string picture) => () =>
    {
        var prop = new Node("Stage prop") { Active = false };
        prop.Add(new SpriteRenderer(picture));
        return prop.Add(new TheatreStageProp
        {
            XSpeed = 0.7f,
            YOscillationPeriod = 1.1f,
            YOscillationAmplitude = Px(5),
            YRandomSpread = Px(24),
            XMin = -Wings,
            XMax = Wings,
        });
    };
}
