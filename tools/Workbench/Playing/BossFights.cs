namespace SevenDawns.Workbench.Playing;

/// <summary>Short cuts into the bosses' rooms.</summary>
public static class BossFights
{
    /// <summary>The bosses that a fight opens with; the other two are brought in by these.</summary>
    public static IEnumerable<EnemyEnum> Leaders => Enum.GetValues<EnemyEnum>()
        .Where(kind => kind is >= EnemyEnum.DaisukeBoss and not (EnemyEnum.TwinSideBoss or EnemyEnum.DravokPhase2Boss));

    /// <summary>Starts a run and walks into the boss's room: on day 1, or day 7 for a corrupted boss or the soul.</summary>
    public static HeadlessGame StartAtBoss(this HeadlessGame game, EnemyEnum boss, bool corrupted = false)
    {
        var slots = World.Data.Locations
            .SelectMany(place => place.SubLocations.Select((slot, index) => (place.LocationEnum, Index: index, slot.Rooms)))
            .Where(slot => slot.Rooms[0].IsBossRoom)
            .ToList();
        (LocationEnum location, int index, RoomData[] rooms) =
            slots.FirstOrDefault(slot => slot.Rooms.Any(room => room.Boss == boss), slots[0]);

        int day = corrupted || boss == EnemyEnum.CorruptedSoulBoss ? GameParams.maxDay : 1;
        game.StartAt(location, room: 0, switches => (switches._customDay, switches.day, switches.Quick) = (true, day, true));
        game.AwaitCommand();
        Progression.Instance.CorruptedBossSectors = corrupted ? [Progression.Instance.CurrentLocation.Sector] : [];
        for (int skipped = 1; skipped < index; skipped++)
        {
            Progression.Instance.Next();
        }

        // A first run only ever gets a room's first variant, so any other boss borrows that one.
        RoomData usual = rooms[0];
        rooms[0] = usual with { Boss = boss };
        try
        {
            EventsManager.Instance.EndOfCombat.Invoke();
            game.RunUntil(() => CombatSceneManager.Instance.Room is BossRoom);
            return game;
        }
        finally
        {
            rooms[0] = usual;
        }
    }
}
