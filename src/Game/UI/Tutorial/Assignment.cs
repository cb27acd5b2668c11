namespace SevenDawns.Game.UI.Tutorial;

/// <summary>What a page of the panel asks of the player, which decides what it says once the step is done.</summary>
public enum Assignment
{
    /// <summary>Nothing: the page only explains, and from the start it points to the lit cell.</summary>
    None,

    /// <summary>Something to do, in the line "Name_Task". Once it is done, the page points to the lit cell instead.</summary>
    Deed,

    /// <summary>Getting to the lit cell is itself the exercise, and "Name_Task" says how.</summary>
    Way,
}
