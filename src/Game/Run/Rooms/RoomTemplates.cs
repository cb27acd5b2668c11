/*
 * Assembles a room node in a fixed order: scenery, room component, record, then row. Create picks
 * the component by the record's kind and throws for a kind it does not list.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>Turns the record of a room into its scenery, its row and the component of its kind.</summary>
public static class RoomTemplates
{
    /// <summary>A dormant node.</summary>
    public static Node Build(RoomData data)
    {
        if (data.Kind == RoomKind.Playground)
        {
            int cells = PlaygroundRoom.PlaygroundConfig.NCells;
            // The sandbox takes its size from its configuration: 7 cells put the hero on index 3.
            // The copy leaves the caller's record as it was.
            data = data with { Cells = cells, HeroCell = cells / 2 };
        }

        var node = new Node($"{data.Kind} room");
        node.AddChild(EnvironmentBuilder.Build(data.Environment));
        Room room = node.Add(Create(data.Kind));
        room.Data = data;
        // The row comes last because it calls MakeCell on the room, which must exist and have its
        // Data by then.
        CombatGrid.Build(node, data.Cells, data.HeroCell, room.MakeCell);
        return node;
    }

    private static Room Create(RoomKind kind) => kind switch
    {
        RoomKind.Camp => new CampRoom(),
        RoomKind.Wave => new WaveRoom(),
        RoomKind.Boss => new BossRoom(),
        RoomKind.CorruptedSoulBoss => new CorruptedSoulBossRoom(),
        RoomKind.ZariBoss => new ZariBossRoom(),
        RoomKind.DravokBoss => new DravokBossRoom(),
        RoomKind.Reward => new RewardRoom(),
        RoomKind.Shop => new ShopRoom(),
        RoomKind.Playground => new PlaygroundRoom(),
        RoomKind.Tutorial => new TutorialRoom(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
