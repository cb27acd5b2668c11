namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>Something that bounces onto a cell and lies there until the hero walks over it.</summary>
public abstract class Pickup : Component
{
    public const string Tag = "PickUp";

    private const float Bounciness = 0.45f;

    /// <summary>How fast the picture slides aside from a figure's feet, in world units a second.</summary>
    private const float SlideSpeed = 4;

    /// <summary>Half the width of a figure's feet.</summary>
    private static readonly float HalfFeet = Px(6);

    private Node picture = null!;

    /// <summary>
    /// A figure's feet hide what lies under them, so a pickup that rests closer than this to the middle of one standing on
    /// its cell is drawn this far to the side. Only the picture moves: where it lies, and who takes it, stay as they are.
    /// </summary>
    private float feetClearance;

    private readonly Body rb = new() { Bounciness = Bounciness };
    private float minX;
    private float maxX;
    private Vector2 v0;
    private bool playerOverlapping;

    // Several physics steps may fall in one frame: a hero that runs over the pickup in the first is past it by the last.
    private bool touchedSinceLastUpdate;

    // A dashing hero passes a cell a frame sooner or later than the blow that drops something there, depending on the
    // frame rate. So what drops during the moves of a turn is touched only once they are over, where the hero then stands.
    private bool droppedDuringMoves;

    public abstract PickupEnum PickupEnum { get; }

    public abstract bool CanPickUp { get; }

    public Cell Cell { get; private set; } = null!;

    /// <summary>Still to come down, or about to be taken where it lies: a potion tossed after it waits its turn.</summary>
    public bool OnItsWay => !rb.HasLanded || ((playerOverlapping || touchedSinceLastUpdate) && CanPickUp && !droppedDuringMoves);

    /// <summary>Switched off, the pickup hangs where it is; switched on again, it goes on as it was going.</summary>
    public bool PhysicsEnabled
    {
        get => !rb.IsKinematic;
        set
        {
            if (PhysicsEnabled)
            {
                v0 = rb.Velocity;
            }

            rb.IsKinematic = !value;
            rb.Velocity = value ? v0 : Vector2.Zero;
        }
    }

    public void Initialize(Cell cell, float minimumX, float maximumX, Vector2 initialVelocity)
    {
        (Cell, minX, maxX) = (cell, minimumX, maximumX);
        rb.Velocity = v0 = initialVelocity;
        rb.Floor = cell.Position.Y;
        droppedDuringMoves = CombatManager.InstanceOrNull?.AgentsMoving == true;
    }

    public void PickUp()
    {
        EventsManager.Instance.PickupPickedUp.Invoke(this);
        if (CanPickUp)
        {
            PickUpEffect();
        }

        EffectsManager.Instance.CreateInGameEffect("PickUpEffect", Position);
        Node.Destroy();
    }

    /// <summary>What happens to a pickup still lying there when the room ends.</summary>
    public virtual void ForcePickUp() => PickUp();

    protected abstract void PickUpEffect();

    /// <summary>Gives the pickup its dormant node, and returns the child that shows the picture standing on it.</summary>
    protected Node Assemble(Sprite sprite)
    {
        Vector2 middle = Px(0, sprite.Picture.Height - sprite.Pivot.Y - 1);
        var hitbox = new Hitbox(sprite.Size) { Offset = middle, Tag = Tag };
        hitbox.Entered += other => (playerOverlapping, touchedSinceLastUpdate) =
            (playerOverlapping | IsPlayer(other), touchedSinceLastUpdate | IsPlayer(other));
        hitbox.Exited += other => playerOverlapping &= !IsPlayer(other);

        Node.Of(this, rb, hitbox, new PickupRepulsion(rb, hitbox));
        (Node.Layer, Node.Order) = (Layer.Effects, -1);
        feetClearance = HalfFeet + (sprite.Size.X / 2);
        picture = Node.AddChild("Picture", middle);
        picture.Add(new SpriteRenderer(sprite));
        return picture;
    }

    protected override void OnUpdate()
    {
        droppedDuringMoves &= CombatManager.InstanceOrNull?.AgentsMoving == true;
        bool touched = playerOverlapping || touchedSinceLastUpdate;
        touchedSinceLastUpdate = false;
        if (touched && CanPickUp && !droppedDuringMoves)
        {
            PickUp();
            SoundEffectsManager.Instance.Play("PickupPickUp");
        }
    }

    protected override void OnLateUpdate()
    {
        if (PhysicsEnabled && (Position.X < minX || Position.X > maxX))
        {
            Position = Position with { X = Math.Clamp(Position.X, minX, maxX) };
            rb.Velocity = rb.Velocity with { X = 0 };
        }

        float aside = AsideFromFeet();
        picture.LocalX += Math.Clamp(aside - picture.LocalX, -SlideSpeed * Time.Delta, SlideSpeed * Time.Delta);
    }

    /// <summary>Where the picture goes from the pickup's place, so that the feet of whoever stands on its cell do not hide it.</summary>
    private float AsideFromFeet()
    {
        if (!rb.HasLanded || Cell.Agent is not { } standing)
        {
            return 0;
        }

        float fromFeet = Position.X - standing.Position.X;
        return MathF.Abs(fromFeet) >= feetClearance ? 0 : (fromFeet < 0 ? -feetClearance : feetClearance) - fromFeet;
    }

    private static bool IsPlayer(Hitbox other) => other.Tag == "Player";
}
