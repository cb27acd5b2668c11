namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The teacher, who watches from beside the row and speaks in a bubble.</summary>
public sealed class TutorialSensei(InfoBoxActivator infoBoxActivator) : Component, IInfoBoxable
{
    // Half a queued tile, and three pixels between it and the bubble, which stand apart by at least one once snapped to the
    // grid and once the bubble's edges take the whole zoom above the view's, as in a window of three and a half.
    private static readonly float QueueHalfWidth = Px(16);

    private string saying = "";

    /// <summary>Read anew when the language changes, so that an open bubble follows it.</summary>
    public string InfoBoxText => saying.Length == 0 ? "" : TextUitls.ReplaceTags($"[begin_medium_large]{Lesson.Text(saying)}[end_size]");

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Small;

    public bool IsTalking => infoBoxActivator.InfoBoxIsOpen;

    /// <summary>The sensei's bubble stands beside the row, clear of the tiles that a figure on its first cell queues.</summary>
    public static TutorialSensei AddTo(Node room, Vector2 at, Cell firstCell)
    {
        Node node = CharacterBuilder.Build("Sensei");
        (node.LocalPosition, node.Layer) = (at, Layer.Agents);
        var bubble = new InfoBoxActivator(node.AddChild("Bubble", Px(0, 34)))
        {
            InfoBoxPrefab = () => InfoBoxTemplates.White().MadeWayFor()
                .ReachingRight(firstCell.Node.Position.X - QueueHalfWidth - node.Position.X),
        };
        TutorialSensei sensei = node.Add(new TutorialSensei(node.Add(bubble)));
        room.AddChild(node);
        return sensei;
    }

    /// <summary>Says an entry of the tutorial's table.</summary>
    public void Talk(string key)
    {
        saying = key;
        Node.Require<Animator>().SetTrigger("Talk");
        infoBoxActivator.Open();
        infoBoxActivator.InfoBox?.StartTyperwriter();
    }

    public void EndTalk() => infoBoxActivator.Close();
}
