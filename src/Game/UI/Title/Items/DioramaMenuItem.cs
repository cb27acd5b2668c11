/*
 * Offers one day's closing scene; the item stays in the menu while locked, but then names no title
 * and answers a submit with a refusal sound.
 */
namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Replays the scene that closes a day, once that day has been won.</summary>
public sealed class DioramaMenuItem(int day) : TitleMenuItem($"Diorama_Day_{day}_Title")
{
    protected override string Label => Unlocked
        ? $"{Day}{LocalizationUtils.Colon} {LocalizationUtils.LocalizedString("ShopAndNPC", Key)}"
        : $"{Day} ({LocalizationUtils.LocalizedString("Terms", "Locked")})";

    private string Day => string.Format(LocalizationUtils.LocalizedString("Terms", "Day"), day);

    /// <summary>
    /// With 3 as the highest day completed, the items for days 1 to 3 are open and day 4 is locked.
    /// </summary>
    private bool Unlocked => UnlocksManager.Instance.HighestDayCompleted >= day;

    protected override void OnSubmit(TitleScreenManager title)
    {
        if (Unlocked)
        {
            title.GoToDioramaScene(day);
        }
        else
        {
            SoundEffectsManager.Instance.Play("CannotPerformAction");
        }
    }
}
