/*
 * Plays short fights in a headless game through SDL's queue, once with a virtual pad and the
 * keyboard and once with fingers on several window sizes. Each test builds its fight on the Game
 * of the base class, sends input with Press or Swipe, lets the fight settle, and then reads the
 * attack queue, the prompts or the row of cells. Press and Touch pump after each change, so every
 * state of a button or finger gets a frame of its own.
 */
using SDL;
using SevenDawns.Workbench.Playing;
using SevenDawns.Workbench.Shots;
using static SDL.SDL3;

namespace SevenDawns.Desktop.Tests.Devices;

public sealed unsafe class SdlFightTests : SdlTest
{
    private static AttackEnum[] Queued => [.. Globals.Hero.AttackQueue.Attacks.Select(attack => attack.AttackEnum)];

    private static string[] Prompts => [.. Stage.FindAll<ButtonPrompt>().Select(prompt => prompt.BindingPath)];

    [Fact]
    public void APadJoinsAFightWithItsPromptsFeelsABlowAndLeavesTheRestToTheKeys()
    {
        Fight fight = Fight.On(cells: 5, game: Game).Hero(at: 2).Deck(AttackEnum.Katana).Enemy(EnemyEnum.Ashigaru, at: 3);
        Assert.Empty(Prompts);

        SDL_JoystickID pad = AttachPad();
        Pump();
        Press(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        fight.Settle();
        Assert.Equal([AttackEnum.Katana], Queued);
        Assert.Contains("<Gamepad>/west", Prompts);

        int health = fight.Player.AgentStats.HP;
        // Turns are passed until the enemy's blow sets the motors going, five at most, so a blow
        // that never lands fails the assertion below instead of looping on.
        for (int turn = 0; turn < 5 && Motors == default; turn++)
        {
            Press(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST);
            Game.TryRunUntil(() => Motors != default, limitSeconds: 1.5f);
        }

        Assert.True(Motors.Low > 0 && fight.Player.AgentStats.HP < health);

        SDL_DetachVirtualJoystick(pad);
        Pump();
        fight.Settle();
        Push(new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_A } });
        Pump();
        fight.Settle();
        // The hero began in cell 2, so one step to the left by key ends in cell 1.
        Assert.Equal(1, fight.Player.Cell.IndexInGrid);
        Assert.Empty(Prompts);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2340, 1080)]
    [InlineData(1013, 777)]
    public void FingersDragTilesAndPressTheTouchButtonsOnAnyScreen(int width, int height)
    {
        // Platform and window are set before the fight is built on this game.
        Game.Options = Game.Options with { Platform = Globals.Platform.Android };
        Game.Window = new FixedWindow(new Vector2(width, height));
        Fight fight = Fight.On(cells: 5, game: Game).Hero(at: 2).Deck(AttackEnum.Katana, AttackEnum.Spear);
        (Tile katana, Tile spear) = (fight.TileOf(AttackEnum.Katana), fight.TileOf(AttackEnum.Spear));

        Swipe(fight, katana.Position, fight.Player.AttackQueue.TCC.Containers[0].Position);
        Swipe(fight, spear.Position, spear.Position);
        Assert.Equal([AttackEnum.Katana, AttackEnum.Spear], Queued);

        Swipe(fight, katana.Position, spear.Position);
        Assert.Equal([AttackEnum.Spear, AttackEnum.Katana], Queued);

        int turns = 0;
        // Listening starts after the tiles are queued, so only turns taken with the six buttons
        // are counted.
        EventsManager.Instance.EndOfCombatTurn.AddListener(() => turns++);
        foreach (string name in (string[])["Right", "Right", "Left", "Turn", "Attack", "Wait"])
        {
            Vector2 button = Stage.FindAll<TouchInput>().Single().Node.Children.First(node => node.Name == name).Position;
            Swipe(fight, button, button);
        }

        // From cell 2, two steps right and one left end in cell 3. Turning leaves the hero facing
        // left, the attack empties the queue, and all six presses, waiting included, cost a turn.
        Assert.Equal((". . . H .", Dir.Left, 0, 6), (fight.Row, fight.Player.FacingDir, Queued.Length, turns));
    }

    private void Press(SDL_JoystickID pad, SDL_GamepadButton button)
    {
        // Pressing and releasing are pumped separately; the game would otherwise see both in one
        // frame.
        foreach (bool down in (bool[])[true, false])
        {
            SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(pad), (int)button, down);
            Pump();
        }
    }

    // The finger arrives half way through, and rests while the tile catches up.
    private void Swipe(Fight fight, Vector2 from, Vector2 to)
    {
        const int frames = 8;
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, from);
        // Equal points skip the loop, which makes the call a plain tap. Otherwise frame 4 is half
        // way, frame 8 arrives, and frames 9 to 16 stay at the target.
        for (int frame = 1; from != to && frame <= 2 * frames; frame++)
        {
            Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, Vector2.Lerp(from, to, Math.Min(1, (float)frame / frames)));
        }

        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, to);
        fight.Settle();
    }

    private void Touch(SDL_EventType type, Vector2 world)
    {
        // SDL gives a finger's place as a share of the window from 0 to 1, so the window position
        // is divided by the window's size.
        Vector2 share = Camera.WorldToWindow(world) / Host.Window.Size;
        Push(new SDL_Event { tfinger = new() { type = type, x = share.X, y = share.Y } });
        Pump();
    }
}
