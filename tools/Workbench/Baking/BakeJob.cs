namespace SevenDawns.Workbench.Baking;

/// <summary>One piece of content made from its source. Baking returns a line for the log, and throws on a fault.</summary>
/// <param name="Name">Its path in the content folder, without the extension.</param>
public sealed record BakeJob(string Name, Func<string> Bake);
