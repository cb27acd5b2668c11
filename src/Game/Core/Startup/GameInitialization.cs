/*
 * Carries the loaded save into the game's global state and then hands over to the first scene of
 * play. OnStart runs once per build of the start-up scene and calls the private steps in a fixed
 * order: progress, platform settings, migration of old settings, enum checks, key bindings,
 * language. The steps share no fields; they pass their results on through Globals and its Options.
 */
namespace SevenDawns.Game.Core.Startup;

/// <summary>The start-up sequence. It runs at launch and after every reset, once the save files are loaded.</summary>
public sealed class GameInitialization(DeveloperUtils developerUtils) : Component
{
    private const int LastLegacyMinorVersion = 8;

    protected override void OnStart()
    {
        SaveData saveData = SaveDataManager.Instance.saveData;
        // Must be set before the load at the end: the title and combat scenes check this flag as
        // they are built, and while it is false they load start-up again instead.
        Globals.GameInitialized = true;
        Globals.SetInitialValues();
        Globals.InitGlobalSettings();
        LoadProgress(saveData);
        Globals.SetDeveloperUtils(developerUtils);
        RunFileCheck.Apply(SaveDataManager.Instance);
        PlatformSetup.Apply(Globals.Options);
        // Comes after PlatformSetup, so for an old save the legacy scheme replaces a gamepadScheme
        // set there.
        MigrateSettings(saveData.version);
        Tweens.CancelAll();
        ValidateEnums();
        AudioMixerSnapshot.Unpaused.TransitionTo(0);
        InputManager.Actions.LoadOverrides(Globals.Options.inputRebinds);
        SelectLanguage();
        SceneCatalog.Load(Globals.SkipTitleScreen ? SceneNames.Combat : SceneNames.TitleScreen);
    }

    private static void LoadProgress(SaveData saveData)
    {
        Globals.KillCount = saveData.metaCurrency;
        Globals.NRuns = saveData.nRuns;
        UnlocksManager.Instance.LoadFromSaveData(saveData);
    }

    /// <summary>Players of the early versions keep the gamepad controls they learnt.</summary>
    private static void MigrateSettings(string savedVersion)
    {
        // "0.8.3" parses to (0, 8) and matches; "0.9" and "1.0" do not. A version with fewer than
        // two parts, or with a non-number in the first two, leaves the options alone.
        if (savedVersion.Split('.') is [var first, var second, ..]
            && int.TryParse(first, out int major)
            && int.TryParse(second, out int minor)
            && (major, minor) is (0, <= LastLegacyMinorVersion))
        {
            Globals.Options.gamepadScheme = Options.ControlScheme.GamepadLegacy;
        }
    }

    private static void ValidateEnums()
    {
        if (!Globals.Developer)
        {
            return;
        }

        EnumUtils.AssertNoDuplicateValuesInEnum<AttackEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<AttackEffectEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<TileEffectEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<TileUpgradeEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<SkillEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<PickupEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<UnlockID>();
        EnumUtils.AssertNoDuplicateValuesInEnum<EnemyEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<HeroEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<IslandEnum>();
        EnumUtils.AssertNoDuplicateValuesInEnum<LocationEnum>();
    }

    private static void SelectLanguage()
    {
        if (Globals.CurrentPlatformIsConsole && Globals.Options.localeIdentifierCode == "")
        {
            Globals.Options.localeIdentifierCode = LocalizationUtils.GetNintendoSwitchDesiredLanguageCode();
        }

        // Boot initialized the localizer before any options were read; this call applies the code
        // they hold.
        Localizer.Initialize(Globals.Options.localeIdentifierCode);
    }
}
