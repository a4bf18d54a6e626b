using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace QuenliRoads.Desktop;

/// <summary>
/// The typefaces that text is drawn in, numbered as they are first needed: Inter where it is installed, else the system's
/// sans-serif, and for each character that those lack, the installed font that the system picks for it.
/// </summary>
internal sealed class FontCollection
{
    private const string Family = "Inter";

    // The player's language decides between fonts that draw the same characters differently.
    private static readonly string[]? _languages =
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? [name] : null;

    private readonly Lock _lock = new();
    private readonly List<FontFace> _faces = [];
    private readonly Dictionary<(string Family, int Weight, int Width, SKFontStyleSlant Slant), int> _numbers = [];
    private readonly ConcurrentDictionary<FontWeight, int> _primaries = new();
    private readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), int> _fallbacks = new();
    private readonly ConcurrentDictionary<int, bool> _missing = new();

    /// <exception cref="DeviceException">No font is installed.</exception>
    public FontCollection() => Primary(FontWeight.Regular);

    public FontFace this[int face]
    {
        get
        {
            lock (_lock)
                return _faces[face];
        }
    }

    /// <summary>The face to draw a character in, given the face of the character before it, or -1 at the start.</summary>
    public int Choose(Rune character, FontWeight weight, int before)
    {
        var primary = Primary(weight);
        var category = Rune.GetUnicodeCategory(character);

        // Invisible controls are hidden by the shaping, and marks belong with the letter that they sit on.
        if (before >= 0 && category == UnicodeCategory.Format)
            return before;

        var staysWithLetter = category is UnicodeCategory.SpaceSeparator or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
        if (before >= 0 && staysWithLetter && this[before].Has(character.Value))
            return before;

        if (category is UnicodeCategory.Format or UnicodeCategory.Control || this[primary].Has(character.Value))
            return primary;

        if (before >= 0 && before != primary && this[before].Has(character.Value))
            return before;

        // Looked up before it is added: a method made into a delegate would be allocated on every call.
        return _fallbacks.TryGetValue((character.Value, weight), out var fallback)
            ? fallback
            : _fallbacks.GetOrAdd((character.Value, weight), FindFallback);
    }

    private int Primary(FontWeight weight) =>
        _primaries.TryGetValue(weight, out var primary) ? primary : _primaries.GetOrAdd(weight, FindPrimary);

    private int FindPrimary(FontWeight weight)
    {
        using var style = Style(weight);
        var typeface = SKFontManager.Default.MatchFamily(Family, style)
            ?? SKFontManager.Default.MatchFamily("sans-serif", style);
        var number = typeface is null ? -1 : Number(typeface);
        if (number < 0 || !this[number].Has('A'))
            throw new DeviceException("The game needs a font to draw its text, and none is installed.");

        return number;
    }

    private int FindFallback((int CodePoint, FontWeight Weight) key)
    {
        using var style = Style(key.Weight);
        var typeface = SKFontManager.Default.MatchCharacter(null, style, _languages, key.CodePoint);
        using var font = typeface is null ? null : new SKFont(typeface);
        if (typeface is not null && font!.ContainsGlyph(key.CodePoint))
            return Number(typeface);

        if (_missing.TryAdd(key.CodePoint, true))
        {
            var shown = Rune.IsControl(new Rune(key.CodePoint)) ? "" : $" ({char.ConvertFromUtf32(key.CodePoint)})";
            Log.Warning($"There is no glyph for U+{key.CodePoint:X4}{shown} in any installed font: it is drawn as a box.");
        }

        return Primary(key.Weight);
    }

    private int Number(SKTypeface typeface)
    {
        var style = typeface.FontStyle;
        var key = (typeface.FamilyName, style.Weight, style.Width, style.Slant);
        lock (_lock)
        {
            if (_numbers.TryGetValue(key, out var number))
                return number;

            _faces.Add(new FontFace(typeface));
            return _numbers[key] = _faces.Count - 1;
        }
    }

    private static SKFontStyle Style(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
