/*
 * Sends mouse and finger events to areas in the world and checks which handlers hear of them, and
 * in what order. Target spawns a node with an area and a Probe, which adds the node's name and the
 * event to the shared list; Send posts events and runs one step to deliver them. At turns a place
 * in the world into window pixels through the camera, so the window must have its size before At
 * is called.
 */
using static SevenDawns.Engine.Input.DeviceEvent;

namespace SevenDawns.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly DeviceEvent Down = new MouseButtonChanged(MouseButton.Left, true);
    private static readonly DeviceEvent Up = new MouseButtonChanged(MouseButton.Left, false);

    private readonly List<string> heard = [];

    public PointerTests() => Stage.Reset();

    public void Dispose()
    {
        // The window and the smallest side are static and would otherwise carry over into the next
        // test.
        Stage.Reset();
        Host.Window = new HeadlessWindow();
        PointerArea.SmallestSideOfWindow = 0;
    }

    [Fact]
    public void TheTopmostAreaIsHitWhereItIsDrawnInALetterboxedWindow()
    {
        // The picture is 64 pixels to the unit here and centred at (480, 500). The targets stand 2
        // units right of the camera, hence 480 + 2 * 64. Their areas reach half a unit, 32 pixels,
        // from the middle, so 30 pixels up is inside and 34 is outside.
        Host.Window.Resize(960, 1000);
        new Node().Spawn(new Vector2(10, 0)).Add(new Camera());
        Target("front", x: 12).Order = 1;
        Target("behind", x: 12);
        Target("off", x: 12, Layer.Menus).Require<PointerArea>().Enabled = false;

        Send(new MouseMoved(new Vector2(480 + 2 * 64, 500 - 30)), Down, Up);
        Send(new MouseMoved(new Vector2(480 + 2 * 64, 500 - 34)));
        Assert.Equal(["front enter", "front down", "front up", "front click", "front exit"], heard);
    }

    [Fact]
    public void ADragStaysWithThePressedTargetAndEndsAfterUpWithoutAClick()
    {
        Target("a", x: 0);
        Target("b", x: 2);
        // A move of 0.05 is too short to start a drag: "a begin" comes only with the next move,
        // after the list is cleared.
        Send(MouseAt(0), Down, MouseAt(0.05f));
        heard.Clear();
        Send(MouseAt(2), Up);
        Assert.Equal(["a begin", "a drag", "a up", "a end", "a exit", "b enter"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingFocusOrTheWorldInterruptsAPress(bool focus)
    {
        Target("a", x: 0);
        Send(MouseAt(0), Down);
        heard.Clear();
        // One flag picks the loss: true keeps the world within reach but takes the focus away,
        // false keeps the focus but puts the world out of reach. The release that follows must add
        // neither an up nor a click.
        Pointer.ReachesWorld = focus;
        Send(new FocusChanged(!focus));
        Send(Up);
        Assert.Equal(["a interrupted", "a exit"], heard);
    }

    [Fact]
    public void FingersPressIndependentlyAndThePointerFollowsTheFirstUntilItLifts()
    {
        Target("a", x: 0);
        Target("b", x: 2);
        // The second finger presses and clicks "b" without entering it, as the pointer stays with
        // the first. Once that lifts, the pointer returns to the mouse at 5, which is why "a" is
        // exited.
        Send(MouseAt(5), new FingerDown(1, At(0)), new FingerDown(2, At(2)), new FingerUp(2));
        Assert.Equal(0, Pointer.WorldPosition.X, 0.01f);
        Send(new FingerUp(1));
        Assert.Equal(5, Pointer.WorldPosition.X, 0.01f);
        Assert.Equal(["a enter", "a down", "b down", "b up", "b click", "a up", "a click", "a exit"], heard);
    }

    [Fact]
    public void AChildsAreaReachesItsParentsHandlerButNotADisabledOne()
    {
        Node parent = Target("parent", x: 0);
        Node child = parent.AddChild("child", new Vector2(3, 0));
        child.Add(new PointerArea());
        // This disabled probe is nearer to the area than the parent's, and must be passed over
        // without stopping the event.
        child.Add(new Probe(heard) { Enabled = false });
        Send(MouseAt(3), Down, Up);
        Assert.Equal(["parent enter", "parent down", "parent up", "parent click"], heard);
    }

    /// <summary>
    /// The area itself reaches 0.125 units from its middle, so 0.15 misses without a share. At 1920
    /// by 1080 the share is 48 pixels of 128 to the unit, a reach of 0.19: 0.15 hits and 0.22
    /// misses. At 1013 by 777 it is 34.5 pixels of about 67.5 to the unit, a reach of 0.26, so 0.22
    /// hits too.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0.15f, "")]
    [InlineData(1920, 1080, 48f / 1080, 0.15f, "small down")]
    [InlineData(1013, 777, 48f / 1080, 0.15f, "small down")]
    [InlineData(1920, 1080, 48f / 1080, 0.22f, "")]
    [InlineData(1013, 777, 48f / 1080, 0.22f, "small down")]
    public void WhereFingersAreUsedATinyAreaIsAsLargeAsAFingertipOfThatScreen(
        int width, int height, float share, float distance, string expected)
    {
        Host.Window.Resize(width, height);
        PointerArea.SmallestSideOfWindow = share;
        Node small = Target("small", x: 0);
        small.Require<PointerArea>().Size = new Vector2(0.25f);

        Send(new FingerDown(1, At(distance)));

        Assert.Equal(expected, string.Join(',', heard.Where(what => what.EndsWith("down", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Each area is widened to reach about 0.26 units here, so the two overlap between 0.04 and
    /// 0.26. There the nearer middle wins, and the border lies at 0.15: 0.13 goes left and 0.17
    /// goes right.
    /// </summary>
    [Theory]
    [InlineData(0f, "left down")]
    [InlineData(0.3f, "right down")]
    [InlineData(0.17f, "right down")]
    [InlineData(0.13f, "left down")]
    public void NeighboursCloserThanAFingertipEachKeepTheirOwnMiddle(float x, string expected)
    {
        Host.Window.Resize(1013, 777);
        PointerArea.SmallestSideOfWindow = 48f / 1080;
        Target("left", x: 0).Require<PointerArea>().Size = new Vector2(0.25f);
        Target("right", x: 0.3f).Require<PointerArea>().Size = new Vector2(0.25f);

        Send(new FingerDown(1, At(x)));

        Assert.Equal(expected, string.Join(',', heard.Where(what => what.EndsWith("down", StringComparison.Ordinal))));
    }

    // A desktop may deliver one quick click twice, and a busy machine two clicks in one frame. The first click opens a screen
    // with "b" where "a" was, and a press that came after it in the same frame was aimed at "a", which is gone: it presses nothing.
    [Theory]
    [InlineData("DU DU", "a click,b down,b click")]
    [InlineData("DUDU", "a click")]
    [InlineData("D UDU", "a click")]
    [InlineData("DUD U", "a click")]
    [InlineData("TRTR", "a click")]
    [InlineData("TR TR", "a click,b down,b click")]
    public void APressAfterAReleaseInTheSameFrameWasAimedAtTheScreenBefore(string frames, string expected)
    {
        Node a = Target("a", x: 0);
        Node b = Target("b", x: 0);
        b.Active = false;
        // Swaps the nodes while the click is being handled, so that whatever follows in the same
        // frame already finds "b" in place of "a".
        a.Require<Probe>().Clicked = () => (a.Active, b.Active) = (false, true);
        Send(MouseAt(0));
        // A space parts two frames. In "DUD U" the second press is dropped in the first frame, so
        // the lone release in the next one clicks nothing.
        foreach (string frame in frames.Split(' '))
        {
            Send([.. frame.Select(Gesture)]);
        }

        Assert.Equal(expected, string.Join(',', heard.Where(what => what.EndsWith("click") || what.EndsWith("b down"))));

        static DeviceEvent Gesture(char letter) => letter switch
        {
            'D' => Down,
            'U' => Up,
            'T' => new FingerDown(1, At(0)),
            _ => new FingerUp(1),
        };
    }

    private static Vector2 At(float x) => Camera.WorldToWindow(new Vector2(x, 0));

    private static MouseMoved MouseAt(float x) => new(At(x));

    private static void Send(params DeviceEvent[] happenings)
    {
        Array.ForEach(happenings, InputDevices.Post);
        Stage.Step(Time.FixedStep);
    }

    private Node Target(string name, float x, Layer layer = Layer.Widgets)
    {
        var node = new Node(name) { Layer = layer };
        node.Add(new PointerArea());
        node.Add(new Probe(heard));
        return node.Spawn(new Vector2(x, 0));
    }

    private sealed class Probe(List<string> heard)
        : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IDragBegin, IDragMove, IDragEnd
    {
        public void OnPointerEnter(PointerEvent pointer) => Note("enter");

        public void OnPointerExit(PointerEvent pointer) => Note("exit");

        public void OnPointerDown(PointerEvent pointer) => Note("down");

        /// <summary>
        /// An interrupted press also ends through this handler, and only the flag tells it from a
        /// real release.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => Note(pointer.Interrupted ? "interrupted" : "up");

        public Action? Clicked { get; set; }

        public void OnPointerClick(PointerEvent pointer)
        {
            Note("click");
            Clicked?.Invoke();
        }

        public void OnBeginDrag(PointerEvent pointer) => Note("begin");

        public void OnDrag(PointerEvent pointer) => Note("drag");

        public void OnEndDrag(PointerEvent pointer) => Note("end");

        private void Note(string what) => heard.Add($"{Node.Name} {what}");
    }
}
