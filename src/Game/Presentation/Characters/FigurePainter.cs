/*
 * Paints a figure in one pose by laying its parts on a canvas from back to front, where later dots
 * cover earlier ones. The constructor resolves the pose and its joints, and Paint runs the steps
 * in a fixed order: limbs and trunk, then the tilt of a fallen body, then colours, outlines and
 * effects. The steps share the canvas, which Topple and Finish replace when dots have to move. A
 * painter serves for one call of Paint, and Figure.Frame keeps the sprite.
 */
namespace SevenDawns.Game.Presentation.Characters;

/// <summary>Composes one frame of a figure from its parts.</summary>
public sealed class FigurePainter
{
    private const int LyingHipHeight = 3;
    private const int ChestDepth = 4;
    private const int GiantSmearLead = 7;
    private const float GiantSmearScale = 1.45f;
    private const float GiantReach = 1.5f;
    private const int PoleLength = 22;
    private const float SteepestTiltWithCloth = 70;

    private static readonly Vector2 GiantWeaponScale = new(1.5f);
    private static readonly Vector2 RobedStride = new(1.4f, 2);

    private readonly Figure figure;
    private readonly Drawing drawing;
    private readonly Pose pose;
    private readonly Skeleton joints;
    private FigureCanvas canvas = new();

    public FigurePainter(Figure figure, Drawing drawing)
    {
        this.figure = figure;
        this.drawing = drawing;
        // A stance may swap the pose asked for with one of its own. A pose that is missing from
        // the table throws here.
        pose = Choreography.Poses[figure.Stance.Swaps.GetValueOrDefault(drawing.Pose, drawing.Pose)];
        joints = new Skeleton(figure, pose);
    }

    private bool IsGiant => joints.Reach > GiantReach;

    /// <summary>
    /// The lead arm has two turns, one before the legs and trunk and one after, and LayLeadArm
    /// decides what belongs to each. Topple has to follow all the limbs, as it turns the finished
    /// picture, and precede Finish, so that outlines are drawn around the fallen body and not
    /// turned with it.
    /// </summary>
    public Sprite Paint()
    {
        LayBack();
        LayLeadArm(inFront: false);
        LayLegs();
        LayTrunk();
        LayLeadArm(inFront: true);
        LayRearArm();
        Topple();
        Finish();
        return canvas.ToSprite($"characters/{figure.Name}/{drawing}");
    }

    private void LayBack()
    {
        // On a fallen figure the cloth would stand straight up.
        if (Math.Abs(pose.Tilt) > SteepestTiltWithCloth)
        {
            return;
        }

        float turns = (float)drawing.Beat / Drawing.Beats;
        canvas.Lay(With("Cloth", cloth => Strokes.Fluttering(cloth, joints.Neck, turns)).Where(IsAboveGround));
        canvas.Lay(With("Pack", pack => Strokes.Placed(pack, joints.Neck)));
    }

    /// <summary>
    /// The upper arm is laid in the first pass, so the trunk covers it. Forearm and weapon are laid
    /// in just one of the two: with pose.Behind true it is the pass with inFront false, otherwise
    /// the later one.
    /// </summary>
    private void LayLeadArm(bool inFront)
    {
        if (figure.Part("Arm") is not { } arm)
        {
            return;
        }

        var (upper, fore) = Skeleton.Arm(arm, joints.LeadShoulder, joints.Hand);
        canvas.Lay(inFront ? [] : upper);
        if (inFront != pose.Behind)
        {
            // The pose overrules the clip, and the clip the stance. A pose can empty the hand by
            // naming "None", whereas null passes the choice on.
            string? weapon = pose.Weapon ?? drawing.Weapon ?? figure.Stance.Weapon;
            // The weapon goes first, so that the forearm covers the grip.
            canvas.Lay(Held(weapon, joints.Hand, pose.Angle ?? figure.Stance.Angle));
            canvas.Lay(fore);
        }
    }

    private void LayLegs()
    {
        canvas.Lay(With("Leg", leg => Strokes.Leg(leg, joints.Hips + joints.HipSpread, joints.FrontFoot)));
        // The second leg overlaps the first and has the same colours, so it is laid raised to keep
        // the two apart.
        canvas.LayRaised(With("Leg", leg => Strokes.Leg(leg, joints.Hips - joints.HipSpread, joints.BackFoot)));
    }

    private void LayTrunk()
    {
        var trunk = With("Torso", torso => Strokes.Leaning(torso, joints.Hips, joints.Lean, joints.Sag));
        canvas.Lay((figure.Stance.Hem > 0 && pose.Tilt == 0 ? Stepping(trunk) : trunk).Where(IsAboveGround));
        canvas.Lay(With("Head", head => Strokes.Placed(head, joints.Neck + pose.Head)));
        canvas.LayRaised(With("Front", front => Strokes.Placed(front, joints.Neck)));
    }

    /// <summary>
    /// Strides the robe once for each side, towards the foot of that side. RobedStride exaggerates
    /// the step, 1.4 times across and twice in height.
    /// </summary>
    private IEnumerable<Dot> Stepping(IEnumerable<Dot> robe) =>
    [
        .. Strokes.Striding(robe, joints.Hips, figure.Stance.Hem, side: -1, pose.BackFoot * RobedStride - joints.Hips),
        .. Strokes.Striding(robe, joints.Hips, figure.Stance.Hem, side: 1, pose.FrontFoot * RobedStride - joints.Hips),
    ];

    private void LayRearArm()
    {
        if (figure.Part("Arm") is not { } arm)
        {
            return;
        }

        // A pose that turns the off hand's weapon wields a pair, as with fans.
        string? weapon = pose.OffAngle == null ? figure.Stance.OffWeapon : drawing.Weapon ?? figure.Stance.OffWeapon;
        // The off hand carries nothing when both hands are on the lead weapon or the body is
        // tilted; the arm itself is still drawn.
        canvas.Lay(pose.TwoHanded || pose.Tilt != 0 ? [] : Held(weapon, joints.OffHand, pose.OffAngle ?? figure.Stance.OffAngle));
        var (upper, fore) = Skeleton.Arm(arm, joints.RearShoulder, joints.OffHand);
        canvas.LayRaised(upper.Concat(fore));
    }

    /// <summary>
    /// Turns the upright picture around its waist and lowers it to the ground in proportion to the
    /// tilt. With a waist at 12, no body offset and a tilt of 45, the waist comes to 7.5, halfway
    /// to the 3 at which it lies at 90; a giant lies at 6.
    /// </summary>
    private void Topple()
    {
        if (pose.Tilt == 0)
        {
            return;
        }

        Sprite upright = canvas.ToSprite(figure.Name);
        // Where a pose brings the hips low, half the neck's height takes over, so that the body
        // still turns around its middle.
        float waist = Math.Max(joints.Hips.Y, joints.Neck.Y / 2);
        // The pivot is counted downwards from the top of the picture, hence the minus for a point
        // above the feet.
        Vector2 middle = Vector2.Round(upright.Pivot + new Vector2(joints.Hips.X, -waist));
        var body = new Sprite(figure.Name, upright.Picture) { Pivot = middle };
        float height = float.Lerp(waist, LyingHipHeight * (IsGiant ? 2 : 1) + pose.Body.Y, Math.Abs(pose.Tilt) / 90);
        var aboveGround = Strokes.Turned(body, joints.Hips with { Y = height }, pose.Tilt).Where(IsAboveGround);
        canvas = new FigureCanvas().Lay(aboveGround);
    }

    private void Finish()
    {
        // The width is applied before the outlines, which therefore stay one pixel thick.
        canvas = new FigureCanvas().Lay(canvas.Dots.Select(dot =>
            new Dot(Strokes.Round(dot.X * pose.Width), dot.Y, drawing.Frozen ? Iced(dot.Color) : dot.Color)));
        // Ice wins over stains, which would paint over the frozen colours; the flames below are
        // laid in either case.
        if (drawing.Corrupted && !drawing.Frozen)
        {
            canvas.Lay([.. Blight.Stains(canvas.Dots, joints.Neck.Y, drawing.Beat)]);
        }

        canvas.Outline(Palette.Outline);
        if (drawing.Glow is { } glow)
        {
            // The rim now lies outside the first outline, so the glow surrounds the dark line
            // instead of replacing it.
            canvas.Outline(glow);
        }

        // Coming after the outlines, the flames rise from the outermost one and get none
        // themselves.
        if (drawing.Corrupted)
        {
            canvas.Lay([.. Blight.Flames(canvas.Dots, drawing.Beat)]);
        }

        if (pose.Smear != null && figure.Part("Arm") != null)
        {
            LaySmear(Sprites.Get($"characters/Smears/{pose.Smear}"));
        }
    }

    private void LaySmear(Sprite smear)
    {
        // An arc moves out to a giant's blade. Streaks and rings only thicken, as their length shows the range of the blow.
        bool arc = smear.Pivot.X < smear.Picture.Width / 4f && smear.Picture.Height > smear.Picture.Width / 2;
        // A smear 40 wide and 30 high with its pivot at x 5 is an arc, since 5 < 10 and 30 > 20.
        var scale = IsGiant ? new Vector2(arc ? GiantSmearScale : 1, GiantSmearScale) : Vector2.One;
        var chest = new Vector2(joints.Hips.X + (IsGiant && arc ? GiantSmearLead : 0), joints.Neck.Y - ChestDepth);
        canvas.Lay(Strokes.Enlarged(smear, chest, scale));
    }

    /// <summary>
    /// A part that the figure lacks yields no dots, so the callers need no check of their own.
    /// </summary>
    private IEnumerable<Dot> With(string part, Func<Sprite, IEnumerable<Dot>> stroke) =>
        figure.Part(part, drawing.Beat) is { } sprite ? stroke(sprite) : [];

    private IEnumerable<Dot> Held(string? weapon, Vector2 hand, float angle) =>
        figure.Weapon(weapon, drawing.Beat) is { } sprite ? Strokes.Turned(Fitted(sprite), hand, angle) : [];

    /// <summary>A common weapon would be a toy in a giant's hand. Poles are long enough as they are.</summary>
    private Sprite Fitted(Sprite weapon) =>
        IsGiant && weapon.Name.StartsWith(Figure.CommonWeapons, StringComparison.Ordinal) && weapon.Pivot.Y < PoleLength
            ? new FigureCanvas().Lay(Strokes.Enlarged(weapon, -Vector2.UnitY, GiantWeaponScale)).ToSprite(weapon.Name)
            : weapon;

    /// <summary>
    /// Keeps one row below the origin's and cuts the rest.
    /// </summary>
    private static bool IsAboveGround(Dot dot) => dot.Y >= -1;

    private static Color Iced(Color color)
    {
        IReadOnlyList<Color> ice = Palette.Ramp("sky");
        // Brighter colours get higher shades: a sum of 320 gives 1 + 2 = shade 3. The cap keeps
        // the brightest inside the ramp.
        return ice[Math.Min(ice.Count - 1, 1 + (color.R + color.G + color.B) / 150)];
    }
}
