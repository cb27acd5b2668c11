namespace SevenDawns.Game.Presentation.Animations;

/// <summary>
/// Keeps its node's animator at the point of the scene's one shared beat, so that everything that carries it moves in
/// step however late it came: banners in one wind, glows that breathe together.
/// </summary>
public sealed class AnimSync : Component
{
    /// <summary>The scene's node whose animator keeps the beat.</summary>
    public const string ClockName = "AnimSync";

    /// <summary>The length of one beat: each follower plays its clip once in this time, whatever its own length.</summary>
    public const float Beat = 1.6f;

    private Animator sync = null!;
    private Animator animation = null!;

    public static Animator Clock => Stage.Roots.FirstOrDefault(root => root.Name == ClockName && !root.IsDoomed)?.Get<Animator>()
        ?? new Node(ClockName).Spawn().Add(new Animator(new Clip("Beat", Beat) { End = ClipEnd.Loop }));

    protected override void OnStart()
    {
        animation = Node.Require<Animator>();

        // Its own clock stands still, so that only the beat moves it.
        animation.Speed = 0;
        sync = Clock;
    }

    protected override void OnLateUpdate()
    {
        // The beat goes with its scene; one made for the next scene takes over.
        if (!sync.Exists())
        {
            sync = Clock;
        }

        animation.Seek(sync.Progress);
    }
}
