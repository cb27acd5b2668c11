/*
 * Checks that pictures read ahead on another thread wait until Sprites.Get asks for them, and
 * match what the file holds. ReadAhead takes a folder or a file of sprites, and IsWaiting tells
 * whether a result is still to be handed over.
 */
namespace SevenDawns.Engine.Tests.Rendering;

public sealed class SpritesTests
{
    private const string Folder = "backdrops/Title";

    [Fact]
    public async Task APictureReadAheadOnAnotherThreadIsTheOneTheFileHoldsAndIsHandedOverOnce()
    {
        await Task.Run(() => Sprites.ReadAhead(Folder));
        Assert.True(Sprites.IsWaiting($"{Folder}/sky") && Sprites.IsWaiting($"{Folder}/peaks"));

        Sprite sky = Sprites.Get($"{Folder}/sky");

        Assert.Equal(Png.Read(Content.PathOf($"art/{Folder}/sky.png")).Pixels, sky.Picture.Pixels);
        Assert.False(Sprites.IsWaiting($"{Folder}/sky"));
        Assert.True(Sprites.IsWaiting($"{Folder}/peaks"));
        // Nothing waits under this name any more, so the same sprite must come from what the first
        // Get kept.
        Assert.Same(sky, Sprites.Get($"{Folder}/sky"));
    }

    [Fact]
    public async Task AFileOfSpritesReadAheadIsTheOneTheFileHoldsAndIsHandedOverOnce()
    {
        const string Name = "ui/verdicts";
        await Task.Run(() => Sprites.ReadAhead(Name));
        Assert.True(Sprites.IsWaiting(Name));

        List<Sprite[]> read = [.. PixelGrid.Parse(Name, File.ReadAllText(Content.PathOf($"art/{Name}.px")))];
        Sprite first = Sprites.Get(read[0][0].Name);

        // Asking for one sprite hands over the whole file, so the others must be known as well.
        Assert.False(Sprites.IsWaiting(Name));
        Assert.Equal(read[0][0].Picture.Pixels, first.Picture.Pixels);
        Assert.All(read, frames => Assert.True(Sprites.Has(frames[0].Name)));
    }
}
