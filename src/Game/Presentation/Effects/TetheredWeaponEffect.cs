namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A weapon on a rope, which reaches along its node's x axis.</summary>
public sealed class TetheredWeaponEffect(SpriteRenderer rope, Node head) : Component
{
    private const float VanishSeconds = 0.2f;

    private bool disappearAndDestroyInProgress;

    /// <summary>A negative length puts the head behind the attacker.</summary>
    public void SetLenght(float length)
    {
        head.LocalX = length;
        rope.FlipX = length < 0;
        rope.Size = new Vector2(MathF.Abs(length), rope.Sprite!.Size.Y);
    }

    /// <summary>With an acceleration time it sets off at half its speed.</summary>
    public IEnumerable<Wait> PerformWeaponMove(float initialLength, float finalLenght, float speed, float accellerationTime = 0)
    {
        float length = initialLength;
        float currentSpeed = accellerationTime > 0 ? speed / 2 : speed;
        while (true)
        {
            if (accellerationTime > 0)
            {
                currentSpeed = Approach.Linear(currentSpeed, speed, speed * Time.Delta / accellerationTime);
            }

            length = Approach.Linear(length, finalLenght, currentSpeed * Time.Delta);
            SetLenght(length);
            if (length == finalLenght)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    public void SetHeadActive(bool visible) => head.Active = visible;

    public void DisappearAndDestroy()
    {
        if (!disappearAndDestroyInProgress)
        {
            disappearAndDestroyInProgress = true;
            rope.Size = Vector2.Zero;
            head.ScaleTo(0, VanishSeconds).Eased(Ease.OutCubic).Then(Node.Destroy);
        }
    }
}
