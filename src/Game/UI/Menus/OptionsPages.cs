/*
 * Builds the node tree of the options menu and ties it to the page that opens it. Build puts the
 * main page in an inactive container, adds an OptionsMenu to open and close that container, and
 * then adds sub-pages through MenuKit, which makes them siblings of the main page. The Fill
 * methods run as callbacks inside AddSubPage, before it adds the way back, so the way back stays
 * last. Platform lists name where an item removes itself, not where it shows.
 */
using static SevenDawns.Game.Core.Globals.Platform;

namespace SevenDawns.Game.UI.Menus;

/// <summary>What the options menu holds.</summary>
public static class OptionsPages
{
    private static readonly Globals.Platform[] Phones = [iOS, Android];
    /// <summary>
    /// An item given this list removes itself on PC, SteamDeck and NintendoSwitch, and so stays on
    /// iOS and Android.
    /// </summary>
    private static readonly Globals.Platform[] AllButPhones = [PC, SteamDeck, NintendoSwitch];
    private static readonly Globals.Platform[] AllButComputers = [NintendoSwitch, iOS, Android];

    /// <summary>
    /// Must stay above GamepadActions, and that above KeyboardActions: static fields are
    /// initialised in textual order, and spreading an array that is still null throws.
    /// </summary>
    private static readonly string[] MouseActions =
        [ActionNames.Combat.TurnAround, ActionNames.Combat.Wait, ActionNames.Combat.Attack];

    private static readonly string[] GamepadActions =
    [
        ActionNames.Combat.MoveLeft, ActionNames.Combat.MoveRight, .. MouseActions, ActionNames.Combat.Interact,
        ActionNames.Combat.TileSubmit, ActionNames.Combat.TileGrab, ActionNames.Combat.Prev, ActionNames.Combat.Next,
        ActionNames.Combat.InfoModeToggle, ActionNames.Combat.MapToggle,
    ];

    private static readonly string[] KeyboardActions =
    [
        .. GamepadActions, ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateDown,
        ActionNames.Combat.NavigateLeft, ActionNames.Combat.NavigateRight,
    ];

    /// <param name="owner">The page that the options are opened from.</param>
    /// <param name="canRestart">Restoring the defaults restarts the game, which would end a run.</param>
    public static Node Build(MenuPage owner, bool canRestart)
    {
        var menu = new Node(nameof(OptionsMenu));
        Node container = menu.AddChild(new Node("Pages") { Active = false });
        MenuPage page = container.AddPage(new MenuPage(), "Options");
        // Sits on the menu node, not in the container, so that it can hear the open event while
        // the container is inactive.
        menu.Add(new OptionsMenu(container, page));

        page.AddSubPage("Audio", new MasterVolumeMenuItem(), new MusicVolumeMenuItem(), new SoundEffectsVolumeMenuItem());
        page.AddSubPage(new MenuPage(), "Video", FillVideo);
        page.AddSubPage(new MenuPage(), "Controls", FillControls);
        page.Add(new LanguageMenuItem());
        if (SevenDawnsGame.Launch.Service is { } service)
        {
            page.AddSubPage(new MenuPage(), "Account", account => FillAccount(account, service));
        }

        if (canRestart)
        {
            page.AddConfirmed("RestoreDefaults", new RestoreDefaultSettingsMenuItem());
        }

        page.AddGap();
        // Submitting it first lets OptionsMenu disable the pages and store the settings, and only
        // then enables the owner. The back button submits the same item.
        page.BackMenuItem = page.Add(new CloseOptionsMenuItem(owner));
        return menu;
    }

    private static void FillAccount(MenuPage page, DemoAppConfig service)
    {
        page.Add(new VelmoraLogOut());
        if (service.DeleteAccountUri is { } form)
        {
            page.Add(new VelmoraDeleteMyAccount(form));
        }
    }

    private static void FillVideo(MenuPage page)
    {
        // The resolution item removes itself on SteamDeck too when FillsTheHandheldsScreen is
        // true.
        page.AddItems(
            new FullscreenMenuItem { DisableForPlatforms = AllButComputers },
            new ScreenResolutionMenuItem
            {
                DisableForPlatforms = PlatformSetup.FillsTheHandheldsScreen ? [.. AllButComputers, SteamDeck] : AllButComputers,
            });
        ResolutionNote.AddTo(page);
        page.AddItems(
            new VSyncMenuItem { DisableForPlatforms = AllButComputers },
            new MobileFPSMenuItem { DisableForPlatforms = AllButPhones },
            new ScreenShakeMenuItem(),
            new ColorblindModeMenuItem());
    }

    private static void FillControls(MenuPage page)
    {
        // AddSubPage returns the item that leads to the new page, so the platform list removes
        // that item while the page itself is still built.
        page.AddSubPage(new RebindMenuPage(Device.Keyboard), "Keyboard", keys => keys.Fill(KeyboardActions))
            .DisableForPlatforms = AllButComputers;
        page.AddSubPage(new RebindMenuPage(Device.Mouse), "Mouse", mouse => mouse.Fill(MouseActions, new ScrollWheelMenuItem()))
            .DisableForPlatforms = AllButComputers;
        page.AddSubPage(new RebindMenuPage(Device.Gamepad), "Gamepad", pad => pad.Fill(GamepadActions))
            .DisableForPlatforms = Phones;
        page.AddItems(
            new TouchControlsLayoutMenuItem { DisableForPlatforms = AllButPhones },
            new GamepadSchemeMenuItem { DisableForPlatforms = [NintendoSwitch] },
            new GamepadGlyphsMenuItem { DisableForPlatforms = [NintendoSwitch] },
            new GamepadRumbleMenuItem());
    }
}
