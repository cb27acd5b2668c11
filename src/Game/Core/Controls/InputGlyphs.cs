namespace SevenDawns.Game.Core.Controls;

/// <summary>The picture of every control, by binding path.</summary>
public sealed class InputGlyphs : Component
{
    public enum GlyphSize
    {
        Big = 0,
        Small = 1,
    }

    public IReadOnlyDictionary<string, Glyph> Glyphs => GlyphCatalogue.Glyphs;

    public Glyph GlyphNotFoundFallback => GlyphCatalogue.Fallback;

    public bool HasGlyphForBindingPath(string path) => Glyphs.ContainsKey(path);

    public Sprite GlyphForBindingPath(string path, GlyphSize size) =>
        Glyphs.GetValueOrDefault(path, GlyphNotFoundFallback).GetSprite(size);

    /// <summary>The glyph of an action's first pictured binding under a scheme.</summary>
    public Glyph GlyphFor(InputAction action, string scheme) =>
        action.Bindings
            .Where(binding => binding.BelongsTo(scheme) && HasGlyphForBindingPath(binding.EffectivePath))
            .Select(binding => Glyphs[binding.EffectivePath])
            .FirstOrDefault(GlyphNotFoundFallback);
}
