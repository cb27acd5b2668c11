/*
 * Runs a ribbon through landing, a stay and leaving in one routine started on waking, which ends
 * by destroying the node. Initialize supplies the text and the sound, which the routine reads only
 * once the ribbon has landed.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>Celebrates an unlock, and then destroys itself.</summary>
public sealed class UnlockBanner(Ribbon ribbon) : Component
{
    private const float StaySeconds = 2.25f;

    private string soundEffectName = "";

    public static Node Template()
    {
        var node = new Node(nameof(UnlockBanner)) { Layer = Layer.Popups };
        node.Add(new UnlockBanner(new Ribbon(node, TextSize.Large)));
        return node;
    }

    public void Initialize(string text, string soundEffectName) =>
        (ribbon.Label.Text, this.soundEffectName) = (TextUitls.ReplaceTags(text), soundEffectName);

    protected override void OnWake()
    {
        ribbon.Label.Color = UIColors.Accent;
        // Puts the ribbon at the start of its landing before the tween takes over.
        ribbon.PoseLanding(0);
        StartRoutine(Show());
    }

    private IEnumerable<Wait> Show()
    {
        yield return Node.TweenValue(0, Ribbon.LandingSeconds, Ribbon.LandingSeconds, ribbon.PoseLanding);
        // Sound and shake wait for the landing tween to finish, so they mark the impact.
        SoundEffectsManager.Instance.Play(soundEffectName);
        EffectsManager.Instance.ScreenShake();
        yield return Wait.Seconds(StaySeconds);
        yield return Node.TweenValue(0, Ribbon.LeavingSeconds, Ribbon.LeavingSeconds, ribbon.PoseLeaving);
        Node.Destroy();
    }
}
