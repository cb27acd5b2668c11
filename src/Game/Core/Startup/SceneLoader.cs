namespace SevenDawns.Game.Core.Startup;

/// <summary>Fades its scene in, and out again on the way to the next. It keeps real time, as the game may be paused.</summary>
public sealed class SceneLoader(Animator sceneTransition) : Singleton<SceneLoader>
{
    private const string In = "In";
    private const string Out = "Out";
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.6f;
    private const float MusicFadeSeconds = 1;

    /// <summary>Hidden as soon as a scene change starts.</summary>
    public readonly List<Node> objectsToDisableUponLoadScene = [];

    /// <summary>A scene change is under way; further requests are ignored.</summary>
    public bool IsLeaving { get; private set; }

    public static Node Template()
    {
        var node = new Node(nameof(SceneLoader)) { Layer = Layer.Overlay, Alpha = 0 };

        // Wider than the view, so that a camera shake shows no edge.
        node.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Color.Black));
        Animator transition = node.Add(new Animator(
            new Clip("Clear", 0) { End = ClipEnd.Hold },
            new Clip(In, FadeInSeconds) { End = ClipEnd.Hold, Pose = time => node.Alpha = 1 - time / FadeInSeconds },
            new Clip(Out, FadeOutSeconds) { End = ClipEnd.Hold, Pose = time => Darken(time / FadeOutSeconds) })
        {
            InRealTime = true,
        });
        node.Add(new SceneLoader(transition));
        return node;

        // Leaving in the middle of the fade-in must not flash the scene.
        void Darken(float alpha) => node.Alpha = MathF.Max(node.Alpha, alpha);
    }

    public void LoadScene(string sceneName, bool fadeOutMusic)
    {
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = true;
        objectsToDisableUponLoadScene.ForEach(node => node.Active = false);
        StartRoutine(Leave(sceneName, fadeOutMusic));
    }

    protected override void OnWake()
    {
        if (!Globals.DeveloperUtils.Quick)
        {
            Node.Alpha = 1;
            sceneTransition.SetTrigger(In);
        }
    }

    protected override void OnStart() => Position = Camera.Center;

    protected override void OnLateUpdate() => Position = Camera.Center;

    private IEnumerable<Wait> Leave(string sceneName, bool fadeOutMusic)
    {
        if (!Globals.DeveloperUtils.Quick)
        {
            if (fadeOutMusic)
            {
                MusicManager.InstanceOrNull?.FadeOutMusic(MusicFadeSeconds);
            }

            sceneTransition.SetTrigger(Out);
            yield return Wait.Until(() => sceneTransition is { Current.Name: Out, Progress: >= 1 });
        }

        SceneCatalog.Load(sceneName);
    }
}
