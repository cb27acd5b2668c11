using System.Text.Json;

namespace SevenDawns.Engine.Input;

/// <summary>Every action of the game. One map listens at a time, through the bindings of one scheme.</summary>
public sealed class ActionSet(IReadOnlyList<ActionMap> maps)
{
    private readonly InputAction[] actions = [.. maps.SelectMany(map => map.Actions)];
    private bool pressConsumed;

    public IReadOnlyList<ActionMap> Maps { get; } = maps;

    public ActionMap CurrentMap { get; private set; } = maps[0];

    public string Scheme { get; private set; } = "";

    /// <summary>The rebinding that waits for a control. While there is one, no press reaches an action or the pointer.</summary>
    public Rebinding? Rebinding { get; internal set; }

    private IEnumerable<(string Key, Binding Binding)> KeyedBindings =>
        from map in Maps
        from action in map.Actions
        from binding in action.Bindings
        select ($"{map.Name}/{action.Name}/{binding.Id}", binding);

    public ActionMap Map(string name) => Maps.First(map => map.Name == name);

    /// <summary>Finds "Map/Action", or the first action of a bare name.</summary>
    public InputAction? Find(string name) =>
        Maps.SelectMany(map => map.Actions.Where(action => action.Name == name || $"{map.Name}/{action.Name}" == name))
            .FirstOrDefault();

    public void SwitchMap(string name)
    {
        if (CurrentMap.Name != name)
        {
            CurrentMap = Map(name);
            EndHeldActions();
        }
    }

    public void SwitchScheme(string scheme)
    {
        if (Scheme != scheme)
        {
            Scheme = scheme;
            EndHeldActions();
        }
    }

    /// <summary>Cancels whatever is held as interrupted. The controls must be pressed anew to act again.</summary>
    public void EndHeldActions()
    {
        foreach (InputAction action in actions)
        {
            action.End(interrupted: true);
        }
    }

    /// <summary>The player's overrides as a JSON object from "Map/Action/binding id" to path.</summary>
    public string SaveOverrides() =>
        JsonSerializer.Serialize(
            KeyedBindings
                .Where(entry => entry.Binding.OverridePath != null)
                .ToDictionary(entry => entry.Key, entry => entry.Binding.OverridePath!),
            EngineJson.Plain.DictionaryStringString);

    /// <summary>Replaces every override. No text means none; what cannot be understood keeps its default.</summary>
    public void LoadOverrides(string? json)
    {
        Dictionary<string, string?> stored = ParseOverrides(json);
        foreach ((string key, Binding binding) in KeyedBindings)
        {
            binding.Override(stored.GetValueOrDefault(key) is { } path ? Control.Find(path)?.Path : null);
        }
    }

    /// <returns>Whether the press may go on to the pointer.</returns>
    internal bool Press(Control control, float amount = 1)
    {
        if (Rebinding != null)
        {
            Rebinding.Offer(control);
            return false;
        }

        // The press that opens a menu or starts a rebinding must not act there too.
        ActionMap map = CurrentMap;
        pressConsumed = false;
        for (int i = 0; i < map.Actions.Count && !pressConsumed; i++)
        {
            map.Actions[i].Press(control, Scheme, amount);
            pressConsumed |= CurrentMap != map || Rebinding != null;
        }

        return !pressConsumed;
    }

    internal void Release(Control control, bool interrupted = false)
    {
        foreach (InputAction action in actions)
        {
            action.Release(control, interrupted);
        }
    }

    internal void ConsumePress() => pressConsumed = true;

    private static Dictionary<string, string?> ParseOverrides(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? [] : JsonSerializer.Deserialize(json, EngineJson.Plain.DictionaryStringString) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored key bindings are unreadable, so the defaults apply: {error.Message}");
            return [];
        }
    }
}
