/*
 * Builds the canvas of developer switches when Toggle first needs it: start options on the left,
 * loadout and playground on the right. Toggles, dropdowns and number fields take a delegate that
 * returns a reference to a settings field, so they read and write the setting in place. Sections
 * also go into the shared sections list with a condition, by which UpdateUIState later dims those
 * that do not apply. Controls are laid out in columns, so the order of the Add calls decides their
 * order on screen.
 */
namespace SevenDawns.Game.Services.DevTools;

public sealed partial class DeveloperUtilsUI
{
    private const int MostRewards = 20;
    private const float ShadeAlpha = 0.94f;
    private const int WideButton = 120;

    private static readonly Vector2 CaptionSize = Px(44, DevControl.Height);

    /// <summary>
    /// Looked up again at each use, so the lambdas below reach the loadout that Switches holds at
    /// that moment, not the one it held when the canvas was built.
    /// </summary>
    private static CustomLoadout Loadout => Switches.loadout;

    private static PlaygroundConfig Playground => Switches.playgroundConfig;

    private static Node Column(Node parent, Vector2 at = default) =>
        parent.AddChild("Column", at).Add(new ColumnLayout(Px(2)) { Anchor = Vector2.UnitY, Align = Vector2.UnitY }).Node;

    private static void Add(Node column, Component control) => column.AddChild(Node.Of(control));

    /// <summary>
    /// Puts the caption in a box of fixed size, so that the controls of successive rows line up
    /// however long their captions are.
    /// </summary>
    private static void Add(Node column, string caption, Component control)
    {
        Node row = column.AddChild(caption).Add(new RowLayout { Align = Vector2.UnitY }).Node;
        Node slot = row.AddChild("Caption").Add(new LayoutBox(CaptionSize) { Anchor = Vector2.UnitY }).Node;
        slot.AddReadout(Px(0, -1)).Text = caption;
        Add(row, control);
    }

    private Node BuildCanvas()
    {
        // Created inactive because Toggle flips Active right after building: a canvas that began
        // active would be closed by the very call meant to open it.
        Node sheet = Node.AddChild(new Node("Canvas") { Active = false, Order = 1 });
        Node shade = sheet.AddShade(order: -1);
        (shade.Active, shade.Alpha) = (true, ShadeAlpha);

        Node left = Column(sheet, Px(-228, 124));
        AddPlainSwitches(left);
        AddStart(left);
        Add(left, new DevButton("Restart", Restart));
        Add(left, new DevButton("Log a drop simulation", DropSimulation.SimulateRuns));

        Node right = Column(sheet, Px(-76, 124));
        AddLoadout(right);
        AddPlayground(right);
        return sheet;
    }

    private static void AddPlainSwitches(Node column)
    {
        Add(column, new DevToggle("Quick", () => ref Switches._quick));
        Add(column, new DevToggle("Skip title screen", () => ref Switches._skipTitleScreen));
        Add(column, new DevToggle("Short locations", () => ref Switches._shortLocations));
        Add(column, new DevToggle("Invulnerable", () => ref Switches._invulnerable));
        Add(column, "Time scale", new TimeScaleSlider());
    }

    private void AddStart(Node column)
    {
        Node place = SwitchedSection(column, "Custom location", () => ref Switches._customLocation);
        Add(place, "Location", new EnumDropdown<LocationEnum>(() => ref Switches.location));
        Add(place, "Room", new NumberField(() => ref Switches.initialRoomIndex));

        Node day = SwitchedSection(column, "Custom day", () => ref Switches._customDay);
        // Days run from 1 to the last implemented one, unlike the reward count below, which may be
        // 0.
        Add(day, "Day", new NumberField(() => ref Switches.day, 1, Globals.CurrentlyImplementedMaxDay));

        Node hero = SwitchedSection(column, "Custom hero", () => ref Switches._customHero);
        Add(hero, "Hero", new EnumDropdown<HeroEnum>(() => ref Switches.hero));
    }

    private void AddLoadout(Node column)
    {
        Node section = SwitchedSection(column, "Custom loadout", () => ref Switches._customLoadout);
        Add(section, "Rewards", new NumberField(() => ref Loadout.nRewards, 0, MostRewards));
        Add(section, "Skills", new MultiEnumDropdownUI<SkillEnum>(() => ref Loadout.skills));
        Add(section, "Potions", new MultiEnumDropdownUI<PotionsManager.PotionEnum>(() => ref Loadout.consumables));
        Add(section, "Tiles", new MultiEnumDropdownUI<AttackEnum>(() => ref Loadout.tiles));
        Add(section, "Effects", new MultiEnumDropdownUI<AttackEffectEnum>(() => ref Loadout.attackEffects));
    }

    private void AddPlayground(Node column)
    {
        // Has no toggle of its own: it follows PlaygroundActive, so it lights up when the custom
        // location is on and set to Playground.
        Node section = Section(column, () => PlaygroundActive);
        section.AddLabel("Playground", TextSize.Body).Color = UIColors.Accent;
        Add(section, "Grid", new EnumDropdown<PlaygroundConfig.GridSize>(() => ref Playground.gridSize));
        Add(section, "Style", new EnumDropdown<PlaygroundConfig.Style>(() => ref Playground.style));
        Add(section, "Wave", new MultiEnumDropdownUI<EnemyEnum>(() => ref Playground.wave));
        Add(section, "Pool", new MultiEnumDropdownUI<EnemyEnum>(() => ref Playground.pool));
        // The waves are made inside the lambda, at each press, not once while the canvas is built.
        Add(section, new DevButton("Play test waves", () => PlayWaves(WavesFactory.TestWaves()), WideButton));
        Add(section, new DevButton("Play waves from the pool", PlayWavesFromPool, WideButton));
        Add(section, new DevButton("Play a bunch of waves", () => PlayWaves(WavesFactory.GenerateABunchOfWavesFromPool()), WideButton));
    }

    /// <summary>
    /// Hands one accessor to both the toggle and the section's condition, so the two cannot
    /// disagree. The lambda turns the reference into a plain bool, read afresh at each update.
    /// </summary>
    private Node SwitchedSection(Node column, string name, FieldOf<bool> isOn)
    {
        Add(column, new DevToggle(name, isOn));
        return Section(column, () => isOn());
    }

    /// <summary>
    /// Registers the section with its condition but does not evaluate it here; the alpha is first
    /// set when Toggle calls UpdateUIState after building.
    /// </summary>
    private Node Section(Node column, Func<bool> isOn)
    {
        Node section = Column(column);
        // Column has just added this layout, so Require finds it.
        section.Require<ColumnLayout>().Padding = Px(0, 3);
        sections.Add((section, isOn));
        return section;
    }
}
