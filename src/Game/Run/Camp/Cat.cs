namespace SevenDawns.Game.Run.Camp;

/// <summary>Dozes by the fire, and has two things to say to a hero who lingers.</summary>
public sealed class Cat : Component
{
    private const float waitTime = 100;
    private const float FramesPerSecond = 2;

    private static readonly string[] Lines = ["Cat_Mao", "Cat_Purr"];

    private Node dialogueBoxTarget = null!;
    private DialogueBox? speaking;
    private bool archiveOpen;

    protected override void OnWake()
    {
        SpriteRenderer picture = Node.AddIcon("camp/animals/Cat");
        Node.Add(new Animator(
            Clip.OfFrames("Idle", picture, Sprites.Frames("camp/animals/Cat"), FramesPerSecond) with { End = ClipEnd.Loop }));
        dialogueBoxTarget = Node.AddChild("DialogueBoxTarget", Px(3, 20));
    }

    protected override void OnStart()
    {
        StartRoutine(Idle());
        EventsManager events = EventsManager.Instance;
        events.BeginRun.AddListener(StopAllRoutines);
        events.ArchiveOpened.AddListener(ArchiveOpened);
        events.ArchiveClosed.AddListener(() => archiveOpen = false);
    }

    // The open archive stands over the cat's corner, and its words would hide a quest: it holds its tongue until it closes.
    private void ArchiveOpened()
    {
        archiveOpen = true;
        if (speaking.Exists())
        {
            speaking.CloseAndDestroySelf();
            speaking = null;
        }
    }

    private IEnumerable<Wait> Idle()
    {
        foreach (string key in Lines)
        {
            yield return Wait.Seconds(waitTime);
            yield return Wait.Until(() => !archiveOpen);
            string line = $"[begin_medium_large]{LocalizationUtils.LocalizedString("ShopAndNPC", key)}[end_size]";
            speaking = EffectsManager.Instance.CreateInGameEffect("DialogueBox", dialogueBoxTarget).Require<DialogueBox>();
            speaking.Open(line, autoCloseOnNewTurn: false);
        }
    }
}
