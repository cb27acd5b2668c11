/*
 * Holds the strings by which code asks the action set for a map or an action. An action is written
 * as its map's name, a slash and its own name, while Map is the bare map name for switching and
 * looking up maps. InputManager also joins Map and an action's own name to compare the result with
 * these constants, so the prefix must match Map exactly.
 */
namespace SevenDawns.Game.Core.Controls;

/// <summary>The maps and actions of <c>data/bindings.json</c>.</summary>
public static class ActionNames
{
    public static class Combat
    {
        public const string Map = "Combat";
        /// <summary>
        /// Performed for a press while this map listens; InputManager hangs AnyKeyPressed on it to
        /// choose the control scheme.
        /// </summary>
        public const string AnyKey = "Combat/AnyKey";
        public const string MouseDelta = "Combat/MouseDelta";
        public const string MoveLeft = "Combat/MoveLeft";
        public const string MoveRight = "Combat/MoveRight";
        public const string TurnAround = "Combat/TurnAround";
        public const string Wait = "Combat/Wait";
        public const string Attack = "Combat/Attack";
        public const string AdvanceRetreat = "Combat/AdvanceRetreat";
        public const string Interact = "Combat/Interact";
        public const string TileSubmit = "Combat/TileSubmit";
        /// <summary>
        /// AnyKeyPressed does not consume this action's key when it wakes navigation, so that the
        /// key can go on to be held.
        /// </summary>
        public const string TileGrab = "Combat/TileGrab";
        public const string Prev = "Combat/Prev";
        public const string Next = "Combat/Next";
        public const string NavigateUp = "Combat/NavigateUp";
        public const string NavigateDown = "Combat/NavigateDown";
        public const string NavigateLeft = "Combat/NavigateLeft";
        public const string NavigateRight = "Combat/NavigateRight";
        public const string QueueSwap = "Combat/QueueSwap";
        public const string AlternativeTileNavigate = "Combat/AlternativeTileNavigate";
        public const string InfoModeToggle = "Combat/InfoModeToggle";
        public const string MapToggle = "Combat/MapToggle";
        public const string EscapeButton = "Combat/EscapeButton";
        /// <summary>
        /// The Dev prefix carries meaning: outside developer mode, InputManager leaves out names
        /// that start with it when it decides whether a key only navigates.
        /// </summary>
        public const string DevToggleUtilsUI = "Combat/DevToggleUtilsUI";
        public const string DevToggleQuickMode = "Combat/DevToggleQuickMode";
        public const string DevNext = "Combat/DevNext";
        public const string DevKillEnemies = "Combat/DevKillEnemies";
        public const string DevHeal = "Combat/DevHeal";
        public const string DevExtraMoney = "Combat/DevExtraMoney";
        public const string DevExtraSkulls = "Combat/DevExtraSkulls";
        public const string DevQuickRestart = "Combat/DevQuickRestart";
    }

    /// <summary>
    /// Names repeated from the combat map are separate actions here, so a callback wanted in both
    /// maps is registered twice, as InputManager does for AnyKey.
    /// </summary>
    public static class Menu
    {
        public const string Map = "Menu";
        public const string AnyKey = "Menu/AnyKey";
        public const string MouseDelta = "Menu/MouseDelta";
        public const string NavigateUp = "Menu/NavigateUp";
        public const string NavigateDown = "Menu/NavigateDown";
        public const string NavigateLeft = "Menu/NavigateLeft";
        public const string NavigateRight = "Menu/NavigateRight";
        public const string Submit = "Menu/Submit";
        public const string Back = "Menu/Back";
        public const string EscapeButton = "Menu/EscapeButton";
        public const string DevToggleUtilsUI = "Menu/DevToggleUtilsUI";
    }
}
