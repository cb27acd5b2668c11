using System.Text.RegularExpressions;

namespace SevenDawns.Engine.Tests;

/// <summary>
/// A call into a native library is where a system that lacks it ends the game, so such calls are kept to the few files
/// that guard them, and a call in any other file is a choice made on purpose, here.
/// </summary>
public sealed partial class NativeCallTests
{
    private static readonly string[] HoldingFiles =
    [
        "src/Desktop/Hosting/OpenFiles.cs",
        "src/Desktop/Hosting/ParentConsole.cs",
        "src/Desktop/Hosting/SoundLibraryChatter.cs",
        "src/Desktop/Hosting/StandardStream.cs",
        "src/Engine/Storage/UnixFile.cs",
        "src/Engine/Storage/WindowsFile.cs",
        "tools/Workbench/Bench/Clocks.cs",
    ];

    [Fact]
    public void NativeCallsAreMadeOnlyInTheFewFilesThatHoldThem()
    {
        string top = Content.PathOf("..");
        string[] calling =
        [
            .. new[] { "src", "tools" }
                .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(top, folder), "*.cs", SearchOption.AllDirectories))
                .Select(path => Path.GetRelativePath(top, path).Replace('\\', '/'))
                .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && NativeCall().IsMatch(File.ReadAllText(Path.Combine(top, path))))
                .Order(StringComparer.Ordinal),
        ];

        Assert.Contains("src/Engine/Storage/UnixFile.cs", calling);
        Assert.Empty(calling.Except(HoldingFiles));
    }

    [GeneratedRegex(@"\b(?:LibraryImport|DllImport)(?:Attribute)?\s*\(|\bNativeLibrary\.|\bdelegate\s*\*\s*unmanaged")]
    private static partial Regex NativeCall();
}
