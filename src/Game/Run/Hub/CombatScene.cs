/*
 * Builds the combat scene's root nodes as a list whose order is the waking order. The HUD and the
 * room flow are made first, because later entries share them: the HUD's node hangs under the
 * camera, and the flow is both handed to CombatSceneManager and added beside it. That manager
 * stands last, so the others have woken when it chooses hero and place.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>What the combat scene is made of, in the order in which it wakes.</summary>
public static class CombatScene
{
    public static IEnumerable<Node> Build()
    {
        var hud = new RunHud();
        var flow = new RoomFlow(hud.FightBanner, hud.MicroMap);
        Node[] fightParts = [TilesManager.Template(), SkillsManager.Template(), PotionsManager.Template(), hud.Node];
        // The game over screen receives the very nodes that are hung under the camera below.
        Node[] overlays = [MapManager.Template(), Notifications.Template(), GameOverScreen.Template(fightParts)];
        PauseMenu pauseMenu = PauseMenu.Template();
        return
        [
            SceneLoader.Template(),
            InputManager.Template(ActionNames.Combat.Map),
            Node.Of(new CombatManager()),
            Node.Of(new AgentsFactory()),
            Node.Of(new InfoBoxManager()),
            Node.Of(new QuestsManager()),
            Node.Of(new MetricsManager()),
            Node.Of(new RoomTransitionsManager()),
            Node.Of(new PickupFactory()),
            PlayerTookDamageEffect.Build(),
            CameraCarrying([.. fightParts, hud.Scores, .. overlays, pauseMenu.Node, DeveloperTools.Template()]),
            Node.Of(new CombatInput()),
            Node.Of(new MenuUINavigationManager()),
            CombatSceneUINavigationManager.Template(),
            Node.Of(new CombatSceneManager(hud.TemporaryUI, flow, pauseMenu), flow),
        ];
    }

    private static Node CameraCarrying(Node[] screenParts)
    {
        Node rig = CameraRig.Build();
        Node view = rig.Require<Camera>().Node;
        // Parts hang from the camera's own node and so move with the view, while the whole rig is
        // returned.
        Array.ForEach(screenParts, part => view.AddChild(part));
        return rig;
    }
}
