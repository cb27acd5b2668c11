namespace SevenDawns.Game.Presentation.Audio;

/// <summary>The node that gives the game its sound, from start-up until the next reset.</summary>
public static class AudioManagers
{
    public static Node Build()
    {
        var node = new Node("Audio") { Kept = true };
        node.Add(new SoundEffectsManager(SoundTable.Read()));
        node.Add(new MusicManager(MusicTable.Read()));
        return node;
    }
}
