/*
 * Draws one stamp at the rank that the hero's save data holds. Initialize writes to the renderer
 * that Build creates, so it must come after it, and it has to run again whenever the saved rank
 * changes, because Rank is only read there. UnlockAnimation moves the picture without choosing it,
 * so callers refresh the stamp first.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>One stamp, at the rank that a hero holds it.</summary>
public sealed class HeroStampUI(HeroStampChallenge stampChallenge) : Exhibit
{
    private const float FallScale = 5;
    private const float FallSeconds = 0.3f;

    private SpriteRenderer stampImage = null!;

    public HeroStampChallenge StampChallenge => stampChallenge;

    public HeroStampRank Rank { get; private set; }

    public override string InfoBoxText => InfoBox.StandardInfoBoxFormatting(
        Rank == HeroStampRank.ultimate
            ? string.Format(LocalizationUtils.LocalizedString("Terms", "Ultimate"), stampChallenge.StampName)
            : stampChallenge.StampName,
        stampChallenge.ShowUltimateDescription
            ? $"{stampChallenge.Description}\n[vspace]{stampChallenge.UltimateDescription}"
            : stampChallenge.Description);

    public void Initialize(Hero hero)
    {
        Rank = hero.CharacterSaveData.GetHeroStampRank(stampChallenge.HeroStampEnum);
        // The names of both enum members form the path, as in "icons/stamps/comboMaster_ultimate",
        // so renaming either means renaming pictures.
        stampImage.Sprite = Sprites.Get($"icons/stamps/{stampChallenge.HeroStampEnum}_{Rank}");
    }

    public void UnlockAnimation()
    {
        Node picture = stampImage.Node;
        (picture.LocalScale, picture.Alpha) = (new Vector2(FallScale), 0);
        picture.FadeTo(1, FallSeconds);
        // InCubic gathers speed towards the end, so the sound and the shake come as the stamp
        // lands.
        picture.ScaleTo(1, FallSeconds).Eased(Ease.InCubic).Then(UnlockAnimationEffect);
    }

    protected override void Build()
    {
        Node.Add(new LayoutBox(Px(25, 25)));
        stampImage = Node.AddChild("Picture").Add(new SpriteRenderer());
    }

    private static void UnlockAnimationEffect()
    {
        SoundEffectsManager.Instance.Play("UnlockHeroStamp");
        EffectsManager.Instance.ScreenShake();
    }
}
