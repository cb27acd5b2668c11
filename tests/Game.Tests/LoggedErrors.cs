using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: SevenDawns.Game.Tests.LoggedErrors]

namespace SevenDawns.Game.Tests;

/// <summary>Fails every test during which the game logs an error that the test did not <see cref="Expect"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class LoggedErrors : BeforeAfterTestAttribute
{
    private static readonly List<string> Unexpected = [];

    /// <summary>Asserts that an error holding this text has been logged, and forgives all such so far.</summary>
    public static void Expect(string text) =>
        Assert.True(Unexpected.RemoveAll(error => error.Contains(text)) > 0, $"No logged error holds \"{text}\".");

    public override void After(MethodInfo methodUnderTest)
    {
        string errors = string.Join('\n', Unexpected.Distinct());
        Unexpected.Clear();
        Assert.True(errors == "", $"The game logged errors:\n{errors}");
    }

    /// <summary>Listening from the very start also catches what a test's constructor causes.</summary>
    [ModuleInitializer]
    internal static void Listen() => Log.Written += (level, message) =>
    {
        if (level == LogLevel.Error)
        {
            Unexpected.Add(message);
        }
    };
}
