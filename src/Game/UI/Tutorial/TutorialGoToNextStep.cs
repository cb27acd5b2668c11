namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The lit and framed cell that the player walks to for the next lesson.</summary>
public sealed class TutorialGoToNextStep(InfoBoxActivator infoBoxActivator, SpriteRenderer frame) : Component, IInfoBoxable
{
    private SpotlightEffect? spotlightEffect;

    public string InfoBoxText { get; set; } = "";

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    public static TutorialGoToNextStep AddTo(Node room)
    {
        Node node = room.AddChild(new Node("NextStep") { Layer = Layer.Ground, Order = 1 });
        SpriteRenderer frame = node.AddIcon("ui/panels/Selection", Px(0, -2));
        (frame.Size, frame.Enabled) = (Px(39, 14), false);
        // The room shows the label unasked, and a tile's box that the player brings up over it is the one being read.
        var label = new InfoBoxActivator(node.AddChild("Label", Px(0, -20)), InfoBox.PositioningEnum.Below)
        {
            InfoBoxPrefab = () => InfoBoxTemplates.Dark().GivingWay(),
        };
        return node.Add(new TutorialGoToNextStep(node.Add(label), frame));
    }

    public void Show(Cell cell)
    {
        Position = cell.Position;
        spotlightEffect = EffectsManager.Instance.CreateInGameEffect("SpotlightEffect", cell.Position).Require<SpotlightEffect>();
        frame.Enabled = true;
        infoBoxActivator.Open();
    }

    public void Hide()
    {
        frame.Enabled = false;
        spotlightEffect.OrNull()?.Disappear();
        infoBoxActivator.Close();
    }
}
