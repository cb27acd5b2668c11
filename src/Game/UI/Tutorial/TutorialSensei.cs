namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The teacher, who watches from beside the row and speaks in a bubble.</summary>
public sealed class TutorialSensei(InfoBoxActivator infoBoxActivator) : Component, IInfoBoxable
{
    public string InfoBoxText { get; private set; } = "";

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Small;

    public bool IsTalking => infoBoxActivator.InfoBoxIsOpen;

    public static TutorialSensei AddTo(Node room, Vector2 at)
    {
        Node node = CharacterBuilder.Build("Sensei");
        (node.LocalPosition, node.Layer) = (at, Layer.Agents);
        var bubble = new InfoBoxActivator(node.AddChild("Bubble", Px(0, 34))) { InfoBoxPrefab = InfoBoxTemplates.White };
        TutorialSensei sensei = node.Add(new TutorialSensei(node.Add(bubble)));
        room.AddChild(node);
        return sensei;
    }

    /// <summary>Says an entry of the tutorial's table.</summary>
    public void Talk(string key)
    {
        InfoBoxText = TextUitls.ReplaceTags($"[begin_medium_large]{Lesson.Text(key)}[end_size]");
        Node.Require<Animator>().SetTrigger("Talk");
        infoBoxActivator.Open();
        infoBoxActivator.InfoBox?.StartTyperwriter();
    }

    public void EndTalk() => infoBoxActivator.Close();
}
