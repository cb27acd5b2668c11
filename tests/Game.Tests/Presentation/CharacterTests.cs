/*
 * Checks that character animations raise their events at the right moment and that the figures can
 * be drawn. The constructor dresses a body as an enemy and adds a listener for each name in
 * EventNames that writes to a shared list. The tests then set triggers on the animator and step
 * the stage directly, without a whole game. Two tests look at the drawings alone and use neither
 * the body nor the list.
 */
using SevenDawns.Workbench.Sheets;

namespace SevenDawns.Game.Tests.Presentation;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// The order matters: one test plays the clips so that their events must arrive in just this
    /// sequence.
    /// </summary>
    private static readonly string[] EventNames = ["ApplyAttackEffect", "AttackOver", "Flip", "DieAnimationOver"];

    private readonly List<string> heard = [];
    private readonly Node body;
    private readonly CharacterView view;

    public CharacterTests()
    {
        var owner = new Node();
        body = owner.AddChild("Body");
        view = CharacterBuilder.Dress(owner, body, nameof(EnemyEnum.Ashigaru));
        Array.ForEach(EventNames, name => view.Animator.On(name, () => heard.Add(name)));
        owner.Spawn();
    }

    public void Dispose() => Stage.Reset();

    [Theory]
    [InlineData("ApplyAttackEffect AttackOver", """
        KatanaAttack ArrowAttack SpearAttack BoAttack LightningAttack SwirlAttack TwinTessenAttack NagibokuAttack TetsuboAttack
        BladeOfPatienceAttack CrossbowAttack SaiAttack TanegashimaAttack ShieldAttack TaintedTriadAttack DragonPunch BackStrike
        ShadowKama CrossbowReload Summon
        """)]
    [InlineData("", """
        DashForward SwapTossAttack KiPushAttack ProjectileThrow ShieldAlliedAttack VolleyAttack SpecialAttack GrapplingHookAttack
        MeteorHammerAttack BlazingSuiseiAttack HookbladeAttack PushForward PushBackwards Walk Talk AboutToAttack
        IceStatus TriggerIdle
        """)]
    [InlineData("Flip", "Flip")]
    [InlineData("DieAnimationOver", "DieForward DieBackwards")]
    public void EachTriggerRaisesItsEventsEvenWhileHidden(string events, string triggers)
    {
        // Game logic waits for these events, so an inactive body must still raise them.
        body.Active = false;
        Assert.All(triggers.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries), trigger =>
        {
            heard.Clear();
            Play(trigger, seconds: 1);
            Assert.Equal(events, string.Join(' ', heard));
        });
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheBlowLandsOnTheFrameThatShowsIt(int framesPerSecond)
    {
        view.Animator.SetTrigger("KatanaAttack");
        // The loop stops on the frame that raises the first event, or after one second, so the
        // sprite checked below is the one shown with that event.
        for (int frame = 0; frame < framesPerSecond && heard.Count == 0; frame++)
        {
            Stage.Step(1f / framesPerSecond);
        }

        Assert.Contains("Pose = Cut,", view.Sprite.Name);
    }

    /// <summary>
    /// Clips are cut off after 0.05 seconds by the next trigger, yet their events must still
    /// arrive, once and in order. The body also has to stay invisible after dying, even when idle
    /// is triggered.
    /// </summary>
    [Fact]
    public void NeitherTalkNorAHitNorATelegraphSwallowsAnEvent()
    {
        Play("KatanaAttack", seconds: 0.05f);
        view.Flash();
        Play("Talk", seconds: 1);
        Play("Flip", seconds: 0.05f);
        Play("AboutToAttack", seconds: 1);
        Play("DieForward", seconds: 0.05f);
        Play("TriggerIdle", seconds: 2);

        Assert.Equal(EventNames, heard);
        Assert.Equal(0, body.Alpha);
    }

    [Fact]
    public void EveryFigureCanBeDrawnInEveryClip()
    {
        List<string> warnings = [];
        void Note(LogLevel level, string message) => warnings.Add(message);
        Log.Written += Note;
        var drawings = Choreography.Moves.Values.SelectMany(CharacterSheets.DrawingsOf).Distinct().ToList();

        // ToList matters here: it forces the drawing to happen while Note is still listening. A
        // lazy query would run after the handler is gone, and its warnings would be missed.
        var frames = CharacterSheets.FiguresOf(Sprites.AllNames()).SelectMany(figure => drawings.Select(figure.Frame)).ToList();
        Log.Written -= Note;

        Assert.Empty(warnings);
        Assert.All(frames, frame => Assert.InRange(frame.Picture.Height, 6, 128));
    }

    [Fact]
    public void ABossSwingsItsOwnWeaponButStillDrawsABow()
    {
        Figure boss = Figure.Named(nameof(EnemyEnum.BaruBoss));

        // The spear is replaced by the boss's own Glaive part, while the bow comes from the common
        // weapon sprites.
        Assert.Equal(boss.Part("Glaive"), boss.Weapon("Spear", beat: 0));
        Assert.Equal(Sprites.Get("characters/Weapons/Bow"), boss.Weapon("Bow", beat: 0));
    }

    /// <summary>
    /// Advances in steps of Time.LongestFrame, so the time played is rounded up to whole steps and
    /// may exceed the seconds asked for.
    /// </summary>
    private void Play(string trigger, float seconds)
    {
        view.Animator.SetTrigger(trigger);
        for (float time = 0; time < seconds; time += Time.LongestFrame)
        {
            Stage.Step(Time.LongestFrame);
        }
    }
}
