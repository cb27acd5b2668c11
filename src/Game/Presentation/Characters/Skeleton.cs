namespace SevenDawns.Game.Presentation.Characters;

/// <summary>Where a figure's joints are in one pose. Proportions are read off its parts, so any size works.</summary>
public sealed class Skeleton
{
    private const float OrdinaryArm = 8;
    private const float OrdinaryLeg = 10;
    private const float WidestStance = 10;
    private const float LongestLunge = 1.2f;
    private const int ShoulderRow = 2;

    public Skeleton(Figure figure, Pose pose)
    {
        Stance stance = figure.Stance;
        Sprite torso = figure.Torso;
        Sprite? leg = figure.Part("Leg");
        float stride = (leg?.Picture.Height ?? OrdinaryLeg) / OrdinaryLeg;

        // Cells are no wider for a giant, so it sinks deeper into a blow but lunges little further.
        var step = new Vector2(Math.Min(stride, LongestLunge), stride);
        Vector2 shift = (pose.Body - new Vector2(0, stance.Crouch)) * step;

        // With no knees to bend, a crouch squashes the torso instead.
        Sag = leg == null ? Math.Max(0, -shift.Y) : 0;
        Lean = (pose.Lean + stance.Lean) * stride;
        Hips = stance.Rooted ? Vector2.Zero : Vector2.Round(shift + new Vector2(0, leg == null ? Sag : leg.Picture.Height - 1));
        Neck = Hips + new Vector2(Strokes.Round(Lean), torso.Pivot.Y - Strokes.Round(Sag));

        int[] shoulders = [.. Enumerable.Range(0, torso.Picture.Width).Where(x => torso.Picture[x, ShoulderRow].A > 0)];
        RearShoulder = Neck + new Vector2(shoulders.FirstOrDefault() + 1 - torso.Pivot.X, -ShoulderRow);
        LeadShoulder = Neck + new Vector2(shoulders.LastOrDefault() - 1 - torso.Pivot.X, -ShoulderRow);

        Reach = figure.Part("Arm") is { } arm ? (HandRow(arm) - arm.Pivot.Y) / OrdinaryArm : 1;
        Hand = Vector2.Round(LeadShoulder + (pose.Hand ?? stance.Hand) * Reach);
        OffHand = pose.TwoHanded
            ? Hand - new Vector2(2, 1)
            : Vector2.Round(RearShoulder + (pose.OffHand ?? stance.OffHand) * Reach);

        // Feet set very far apart belong to a beast, and take the hips with them.
        HipSpread = new Vector2(Strokes.Round(Math.Max(2.4f, stance.Feet * 2 - WidestStance) * stride), 0);
        FrontFoot = pose.FrontFoot * step + new Vector2(stance.Feet * stride, 0);
        BackFoot = pose.BackFoot * step - new Vector2(stance.Feet * stride, 0);
    }

    /// <summary>The length of its arms, an ordinary person's being 1.</summary>
    public float Reach { get; }

    public float Lean { get; }

    public float Sag { get; }

    public Vector2 Hips { get; }

    public Vector2 HipSpread { get; }

    public Vector2 Neck { get; }

    public Vector2 LeadShoulder { get; }

    public Vector2 RearShoulder { get; }

    public Vector2 Hand { get; }

    public Vector2 OffHand { get; }

    public Vector2 FrontFoot { get; }

    public Vector2 BackFoot { get; }

    /// <summary>The upper arm and the forearm that join a shoulder to a hand, the elbow hanging low.</summary>
    public static (IEnumerable<Dot> Upper, IEnumerable<Dot> Fore) Arm(Sprite arm, Vector2 shoulder, Vector2 hand)
    {
        int shoulderRow = (int)arm.Pivot.Y;
        int elbowRow = (shoulderRow + HandRow(arm)) / 2;
        float bone = (HandRow(arm) - shoulderRow) / 2f;
        Vector2 half = (hand - shoulder) / 2;
        float slack = MathF.Sqrt(Math.Max(0, bone * bone - half.LengthSquared()));
        Vector2 elbow = Vector2.Round(shoulder + half + new Vector2(half.Y, -half.X) * slack / Math.Max(0.5f, half.Length()));
        return (Strokes.Bone(arm, ..(elbowRow + 2), (shoulderRow, shoulder), (elbowRow, elbow)),
            Strokes.Bone(arm, elbowRow..arm.Picture.Height, (elbowRow, elbow), (HandRow(arm), hand)));
    }

    private static int HandRow(Sprite arm) => arm.Picture.Height - 2;
}
