namespace SevenDawns.Engine.Tests;

/// <summary>What runs when the tests' assembly is started as a program rather than by a test runner.</summary>
public static class Program
{
    public static void Main(string[] arguments) => Storage.OtherCopy.Run(arguments);
}
