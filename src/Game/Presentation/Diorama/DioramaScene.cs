/*
 * Builds the interlude in two steps. Build makes the fixed nodes: camera, loader, input, prompt
 * and manager. Template makes what depends on the day, and DioramaManager calls it from its
 * OnStart to hang the result under its own node. The black cover and the prompt are handed to the
 * manager, which alone fades them.
 */
namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>What the interlude between two days is made of.</summary>
public static class DioramaScene
{
    private const int SpeakerX = 40;
    private const int GroundY = -32;

    /// <summary>The sensei is a little less there with every dawn.</summary>
    private static readonly float[] SenseiAlphaByDay = [1, 1, 0.92f, 0.82f, 0.72f, 0.64f, 0.58f];

    public static IEnumerable<Node> Build()
    {
        Node rig = CameraRig.Build();
        // As a child of the camera's node the black cover follows the camera, and at alpha 0 it
        // stays invisible until the manager raises it.
        Node dark = rig.Require<Camera>().Node.AddChild(new Node("Dark") { Layer = Layer.Overlay, Alpha = 0 });
        dark.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Color.Black));

        var prompt = new Node("Prompt") { Layer = Layer.Hud, Alpha = 0 };
        string key = Globals.CurrentPlatformIsMobile ? "TapToContinue" : "PressAnyKey";
        StartPrompt.Add(prompt, key, "PressButtonToContinue", TextSize.Body, Px(0, -112));
        return
        [
            rig,
            SceneLoader.Template(),
            InputManager.Template(ActionNames.Menu.Map),
            prompt,
            Node.Of(new DioramaManager(dark, prompt)),
        ];
    }

    /// <summary>The scenery of a day, with the sensei and the hero who was played last.</summary>
    public static Node Template(int day)
    {
        bool atTheCastle = DioramaUtils.DioramaLocation(day) == DioramaLocationEnum.dravokCastle;
        var node = new Node("Diorama");
        node.AddChild(EnvironmentBuilder.Build(atTheCastle ? "DioramaCastle" : "DioramaBamboo"));
        Node pupil = AddSpeaker(node, SaveDataManager.Instance.saveData.lastSelectedHero.ToString(), side: -1);
        Node sensei = AddSpeaker(node, "Sensei", side: 1);
        // Days count from 1 and the table has seven entries, so day 3 gives 0.92 and a day outside
        // 1 to 7 throws.
        sensei.Alpha = SenseiAlphaByDay[day - 1];
        node.Add(new DioramaCharacters(pupil, sensei));
        if (atTheCastle)
        {
            // Its presence on this node is what tells the manager to play the ending.
            node.Add(new LastDawn(sensei));
        }

        Node heading = node.AddChild(new Node("Heading") { Layer = Layer.Hud, Alpha = 0.8f });
        heading.AddText(() => Heading(day), TextSize.Body, Px(0, 118)).Outlined();
        return node;
    }

    private static string Heading(int day) =>
        $"{string.Format(LocalizationUtils.LocalizedString("Terms", "Day"), day)}{LocalizationUtils.Colon} "
        + LocalizationUtils.LocalizedString("ShopAndNPC", $"Diorama_Day_{day}_Title");

    private static Node AddSpeaker(Node diorama, string figure, int side)
    {
        // The side sets both place and facing: -1 stands at x -40 unmirrored, 1 stands at x 40
        // with its width flipped, so the two look at each other.
        Node speaker = CharacterBuilder.Build(figure);
        (speaker.LocalPosition, speaker.LocalScale) = (Px(side * SpeakerX, GroundY), new Vector2(-side, 1));
        speaker.Layer = Layer.Agents;
        return diorama.AddChild(speaker);
    }
}
