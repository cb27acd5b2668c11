/*
 * Runs one endless routine that builds a randomly picked prop, parents it, sets it going and waits
 * for the next.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Sends one prop after another across the theatre's stage.</summary>
public sealed class TheatreStageProps(
    IReadOnlyList<Func<TheatreStageProp>> theatreStagePropPrefabs, float minDeltaT, float maxDeltaT)
    : Component
{
    private const float FirstEntrance = 2;

    protected override void OnStart() => StartRoutine(StagePropsCoroutine());

    private IEnumerable<Wait> StagePropsCoroutine()
    {
        yield return Wait.Seconds(FirstEntrance);
        while (true)
        {
            TheatreStageProp prop = Rng.Looks.Pick(theatreStagePropPrefabs)();
            Node.AddChild(prop.Node);
            // Comes after parenting, since it activates the node and places it relative to this
            // one.
            prop.Initialize();
            // Does not wait for the crossing to end, so several props can share the stage.
            yield return Wait.Seconds(Rng.Looks.Range(minDeltaT, maxDeltaT));
        }
    }
}
