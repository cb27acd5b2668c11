namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>A framed text that points at what it explains. It opens once, and removes itself when it has closed.</summary>
public sealed class InfoBox(TextLabel textLabel, InfoBoxFitter fitter) : Component
{
    private const float OpenSeconds = 0.12f;
    private const float CloseSeconds = 0.07f;
    private const float AsideSeconds = 0.08f;

    /// <summary>The open boxes that others make way for.</summary>
    private static readonly List<InfoBox> Standing = [];

    /// <summary>
    /// The open boxes that a box giving way stands aside for: those the player asked for by pointing at or choosing what they
    /// explain, and a speaker's words; all but the ones that give way themselves.
    /// </summary>
    private static readonly List<InfoBox> Asked = [];

    private Routine? typewriterCoroutine;
    private float growth;
    private bool standing;
    private bool givesWay;

    /// <summary>Where the box stands, seen from its target.</summary>
    public enum PositioningEnum
    {
        Center,
        Left,
        Right,
        Above,
        Below,
    }

    public bool IsOpen { get; private set; }

    /// <summary>Whether other boxes make way for this one (see <see cref="MadeWayFor"/>).</summary>
    public bool IsMadeWayFor => standing;

    /// <summary>Whether the box stands aside just now for a box that the player asked for (see <see cref="GivingWay"/>).</summary>
    public bool IsAside => givesWay && Node.Alpha < 1;

    public bool TypewriterInProgress => typewriterCoroutine is { IsRunning: true };

    /// <summary>Where the box stands at its full size, in world units.</summary>
    public Rect Area => fitter.Area;

    /// <summary>The point its arrow aims at, in world units: its target, unless that is out of the box's room.</summary>
    public Vector2 Aim => fitter.Aim;

    /// <summary>The side of its target that the box stands on, as a unit step away from the target.</summary>
    public Vector2 Side => fitter.Side;

    /// <summary>How far the box may reach to the left and to the right of its target (see <see cref="ReachingLeft"/>).</summary>
    public (float Left, float Right) Reach => (fitter.ReachLeft, fitter.ReachRight);

    /// <summary>The usual layout of a tooltip: a title in capitals, a small gap, a description.</summary>
    public static string StandardInfoBoxFormatting(string header, string comment) => TextUitls.ReplaceTags(
        $"[header_color]{TextUitls.SingleLineHeader(header.ToUpperInvariant())}[end_color]\n[vspace]{comment}");

    public void SetPosition(PositioningEnum positioning, Node target)
    {
        target.AddChild(Node);
        fitter.Place(positioning);
    }

    public void SetText(string text) => textLabel.Text = TextUitls.ReplaceTags(text);

    /// <summary>Changes the text of a box that is already open.</summary>
    public void Reword(string text)
    {
        SetText(text);
        fitter.AdjustToFitViewport(Position);
    }

    public void SetBoxWidth(BoxWidth width) => fitter.PreferredWidth = Px(width switch
    {
        BoxWidth.Small => 96,
        BoxWidth.Medium => 138,
        _ => 184,
    });

    /// <summary>In art pixels.</summary>
    public void SetMaxWidth(int maxWidth) => fitter.MaxWidth = Px(maxWidth);

    /// <summary>Keeps the box off whatever stands further than this to the left of its target.</summary>
    public InfoBox ReachingLeft(float distance)
    {
        fitter.ReachLeft = distance;
        return this;
    }

    /// <summary>Keeps the box off whatever stands further than this to the right of its target.</summary>
    public InfoBox ReachingRight(float distance)
    {
        fitter.ReachRight = distance;
        return this;
    }

    /// <summary>Whether the box stands wholly on its side of its target, not pushed back over it to stay on the screen.</summary>
    public bool StandsOnItsSide => fitter.StandsOnItsSide(Position);

    /// <summary>Keeps the box inside a part of the screen, such as the window of a frame that what it explains is seen in.</summary>
    public InfoBox KeptWithin(Func<Rect> room)
    {
        fitter.Within = room;
        return this;
    }

    /// <summary>Other boxes make way for this one, as for a speaker's bubble that has to be read whole.</summary>
    public InfoBox MadeWayFor()
    {
        standing = true;
        return this;
    }

    /// <summary>
    /// The box is one that its room shows unasked, such as the offer of a shop's stand or of an altar. Wherever a box that the
    /// player asked for comes over it, that one is being read: this one fades out of its way, and is back once the other has
    /// closed or moved off. Moving it instead would take it off what it explains, where a small window has no room beside.
    /// </summary>
    public InfoBox GivingWay()
    {
        givesWay = true;
        return this;
    }

    public void Open()
    {
        IsOpen = true;
        if (standing)
        {
            Standing.Add(this);
        }

        if (!givesWay)
        {
            Asked.Add(this);
        }

        fitter.AdjustToFitViewport(Position);
        SetGrowth(0);
        Node.TweenValue(0, 1, OpenSeconds, SetGrowth).Eased(Ease.OutBack).InRealTime();
        SoundEffectsManager.Instance.Play("InfoBoxOpen");
    }

    public void Close()
    {
        if (IsOpen)
        {
            IsOpen = false;
            Standing.Remove(this);
            Asked.Remove(this);
            typewriterCoroutine?.Stop();
            Node.CancelTweens();
            Node.TweenValue(growth, 0, CloseSeconds, SetGrowth).InRealTime().Then(Node.Destroy);
        }
    }

    public void StartTyperwriter()
    {
        typewriterCoroutine?.Stop();
        typewriterCoroutine = StartRoutine(Typewriter.Reveal(textLabel));
    }

    public void InterruptTyperwriterAndComplete()
    {
        typewriterCoroutine?.Stop();
        textLabel.VisibleCharacters = int.MaxValue;
    }

    protected override void OnWake() => fitter.KeepClearOf = AddStandingAreas;

    protected override void OnStart() => EventsManager.InstanceOrNull?.GameOver.AddListener(OnGameOver);

    protected override void OnLateUpdate()
    {
        StandUpright();
        fitter.KeepOnScreen(Position);
        if (givesWay)
        {
            float step = Time.RealDelta / AsideSeconds;
            Node.Alpha = IsOpen && CoveredByAnAskedBox() ? MathF.Max(0, Node.Alpha - step) : MathF.Min(1, Node.Alpha + step);
        }
    }

    // Hiding the box kills its typewriter, which must not leave half a sentence behind.
    protected override void OnDisable() => InterruptTyperwriterAndComplete();

    protected override void OnDestroy()
    {
        Standing.Remove(this);
        Asked.Remove(this);
        EventsManager.InstanceOrNull?.GameOver.RemoveListener(OnGameOver);
    }

    private void OnGameOver(bool won) => Close();

    // Loops and not queries: an open box asks for these in every frame.
    private void AddStandingAreas(List<Rect> areas)
    {
        foreach (InfoBox other in Standing)
        {
            if (other != this && other.Node.ActiveInScene)
            {
                areas.Add(other.Area);
            }
        }

        KeptClear.AddAreas(areas, Node.Parent);
    }

    // A box for the tutor's words is made way for, and never stands aside.
    private bool CoveredByAnAskedBox()
    {
        if (standing)
        {
            return false;
        }

        Rect area = Area;
        foreach (InfoBox other in Asked)
        {
            if (other.Node.ActiveInScene && other.Area.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    private void SetGrowth(float value)
    {
        growth = value;
        StandUpright();
    }

    // The target may turn round, tilt or swell; the text may not.
    private void StandUpright()
    {
        Vector2 inherited = Node.Parent!.Scale;
        Node.LocalScale = inherited.X * inherited.Y == 0 ? Vector2.Zero : new Vector2(growth) / inherited;
        Node.Rotation = 0;
    }
}
