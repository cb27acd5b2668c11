/*
 * Directs the interlude as one routine, started in OnStart once the day's figures exist. Sequence
 * goes through the dark opening, the conversation, the unlock banners and the final dawn, waiting
 * for each before the next, then leaves the scene. Key presses take a separate path: they set a
 * flag on the characters, which the running conversation polls. The conversation in turn calls
 * back here to show or hide the prompt.
 */
namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>Runs the interlude that closes a day: the conversation, then the news of what the day has opened.</summary>
/// <param name="darkFadeInEffect">The black that the scene emerges from.</param>
/// <param name="pressAnyKey">The prompt under a line that has been spoken.</param>
public sealed class DioramaManager(Node darkFadeInEffect, Node pressAnyKey) : Singleton<DioramaManager>
{
    private const float MusicSwitchSeconds = 2;
    private const float DarkSeconds = 2;
    private const float FadeInSeconds = 3;
    private const float SettlingSeconds = 4;
    private const float PauseAfterBanners = 1;
    private const float FarewellSeconds = 10;
    private const float PromptAlpha = 0.75f;
    private const float FaintPromptAlpha = 0.5f;
    private const float PromptFadeSeconds = 2;
    private const float PromptBlinkSeconds = 0.75f;

    public DioramaCharacters? Characters { get; private set; }

    /// <summary>
    /// Presses are registered before Characters is set, so one that comes too early is dropped.
    /// </summary>
    public void NextPressed() => Characters?.SkipPressed();

    public void SetPressAnyKeyVisible(bool visible)
    {
        // A fade or blink still running would go on changing the alpha, so it is cancelled first.
        // Hiding is therefore immediate, while showing starts from 0, rises to 0.75 and then
        // swings between that and 0.5.
        pressAnyKey.CancelTweens();
        pressAnyKey.Alpha = 0;
        if (visible)
        {
            pressAnyKey.FadeTo(PromptAlpha, PromptFadeSeconds)
                .Then(() => pressAnyKey.FadeTo(FaintPromptAlpha, PromptBlinkSeconds).PingPong());
        }
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.SwitchToMenuMode();
        input.SwitchControlScheme(Globals.Options.controlScheme, switchOnlyIfDifferent: false);
        input.RegisterActionToPlayerInput(ActionNames.Menu.AnyKey, InputManager.InputActionEnum.Performed, AnyKeyWasPressed);
        SetPressAnyKeyVisible(false);
        Characters = Node.AddChild(DioramaScene.Template(Globals.Day)).Require<DioramaCharacters>();
        StartRoutine(Sequence(Globals.Day, Characters));
    }

    private static void PlayAmbienceMusic(int day) => MusicManager.Instance.Play(
        DioramaUtils.DioramaLocation(day) == DioramaLocationEnum.bamboo ? "SoundscapeNightCamp" : "SoundscapeHeavyRain",
        MusicSwitchSeconds);

    /// <summary>
    /// Day 1 yields the new-day text, naming day 2, if a later day is implemented, and then the
    /// islands text. The last implemented day has no next day to announce.
    /// </summary>
    private static IEnumerable<string> UnlockTexts(int day)
    {
        if (day < Globals.CurrentlyImplementedMaxDay)
        {
            yield return string.Format(LocalizationUtils.LocalizedString("Metaprogression", "Victory_NewDayUnlocked"), day + 1);
        }

        if (day == 1)
        {
            yield return LocalizationUtils.LocalizedString("Metaprogression", "Victory_NewIslandsUnlocked");
        }
    }

    private static IEnumerable<Wait> UnlockBanners(int day)
    {
        foreach (string text in UnlockTexts(day))
        {
            Node banner = EffectsManager.Instance.CreateInGameEffect("UnlockBanner", CameraUtils.CenterOfScreen());
            banner.Require<UnlockBanner>().Initialize(text, "Unlock");
            // Holds the next banner back until this one's node is gone, so they appear one at a
            // time.
            yield return Wait.Until(() => !banner.Exists());
        }

        yield return Wait.Seconds(PauseAfterBanners);
    }

    private static void LeaveScene()
    {
        InputManager.Instance.Node.Active = false;
        SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
    }

    private void AnyKeyWasPressed(ActionEvent context)
    {
        // Input from a control that is not a button does not advance the conversation.
        if (context.Control.IsButton)
        {
            NextPressed();
        }
    }

    private IEnumerable<Wait> Sequence(int day, DioramaCharacters characters)
    {
        PlayAmbienceMusic(day);
        // The black node is built with alpha 0, so the quick path starts in full view. Otherwise
        // it stays black for 2 seconds, and the 4-second wait covers the 3-second fade plus 1
        // second of stillness.
        if (!Globals.DeveloperUtils.Quick)
        {
            darkFadeInEffect.Alpha = 1;
            yield return Wait.Seconds(DarkSeconds);
            darkFadeInEffect.FadeTo(0, FadeInSeconds);
            yield return Wait.Seconds(SettlingSeconds);
        }

        // A day without any lines skips the whole conversation, its opening and closing pauses
        // included.
        if (DioramaUtils.GetConversationLines(day) is [_, ..] lines)
        {
            yield return StartRoutine(characters.Conversation(lines));
        }

        if (UnlocksManager.Instance.NewBestDayUnlockedThisRun())
        {
            yield return StartRoutine(UnlockBanners(day));
        }

        // The component is present only when the template was built for the castle, so other days
        // go straight to leaving.
        if (characters.Node.Get<LastDawn>() is { } dawn)
        {
            dawn.Break(FarewellSeconds);
            yield return Wait.Seconds(FarewellSeconds);
        }

        LeaveScene();
    }
}
