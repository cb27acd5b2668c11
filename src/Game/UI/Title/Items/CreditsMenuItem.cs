/*
 * Hands a submit on to the title screen, which goes to the credits scene.
 */
namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Rolls the credits.</summary>
public sealed class CreditsMenuItem() : TitleMenuItem("Credits")
{
    protected override void OnSubmit(TitleScreenManager title) => title.GoToCreditsScene();
}
