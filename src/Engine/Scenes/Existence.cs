using System.Diagnostics.CodeAnalysis;

namespace SevenDawns.Engine.Scenes;

public static class Existence
{
    /// <summary>False for null and for a destroyed node or component, also behind an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing switch
    {
        null => false,
        Component component => !component.IsDestroyed,
        Node node => !node.IsDestroyed,
        _ => true,
    };

    /// <summary>The thing itself while it <see cref="Exists"/>, else null: for use before <c>?.</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
