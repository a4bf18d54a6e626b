using System.Globalization;
using System.Text;

namespace QuenliRoads.Engine;

/// <summary>
/// The levels of a line of mixed directions: even runs read left to right, odd ones right to left. It follows the usual
/// rules for a paragraph without explicit embeddings, which no text of the game's has; the classes of characters are
/// worked out from their blocks and categories rather than looked up.
/// </summary>
internal static class Bidi
{
    /// <summary>Fills a level for each UTF-16 unit of a line, and returns the line's own level.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<BidiClass> classes, Span<byte> levels)
    {
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out var units);
            classes.Slice(i, units).Fill(Classify(rune.Value));
            i += units;
        }

        var paragraph = ParagraphLevel(classes[..text.Length]);
        var outside = paragraph == 0 ? BidiClass.L : BidiClass.R;
        ResolveWeak(classes[..text.Length], outside);
        ResolveNeutral(classes[..text.Length], outside);
        for (var i = 0; i < text.Length; i++)
            levels[i] = Implicit(paragraph, classes[i]);

        // Blanks at the end of a line sit at the line's level, so that they never open a gap inside a run.
        for (var i = text.Length - 1; i >= 0 && IsBlank(Classify(text[i])); i--)
            levels[i] = paragraph;

        return paragraph;
    }

    public static BidiClass Classify(int codePoint)
    {
        if (codePoint < 0x80)
            return ClassifyAscii(codePoint);

        switch (codePoint)
        {
            case 0x061C:
                return BidiClass.AL;
            case 0x200E:
                return BidiClass.L;
            case 0x200F:
                return BidiClass.R;
            case 0x00A0 or 0x060C or 0x202F or 0x2044 or 0xFF0C or 0xFF0E or 0xFF0F or 0xFF1A:
                return BidiClass.CS;
            case >= 0x0600 and <= 0x0605 or >= 0x0660 and <= 0x0669 or 0x066B or 0x066C or 0x06DD or 0x08E2:
                return BidiClass.AN;
            case >= 0x06F0 and <= 0x06F9 or 0x00B2 or 0x00B3 or 0x00B9 or >= 0x2070 and <= 0x2079 or >= 0x2080 and <= 0x2089
                or >= 0xFF10 and <= 0xFF19:
                return BidiClass.EN;
            case 0x2212 or 0x207A or 0x207B or 0x208A or 0x208B or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B or 0xFF0D:
                return BidiClass.ES;
            case 0x00B0 or 0x00B1 or 0x066A or >= 0x2030 and <= 0x2034:
                return BidiClass.ET;
            case 0x2028:
                return BidiClass.WS;
            case 0x2029:
                return BidiClass.B;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return BidiClass.NSM;

        if (category == UnicodeCategory.Format)
            return BidiClass.BN;

        if (IsArabicLetters(codePoint))
            return BidiClass.AL;

        if (IsRightToLeftLetters(codePoint))
            return BidiClass.R;

        return category switch
        {
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.Control => BidiClass.BN,
            >= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherSymbol => BidiClass.ON,
            UnicodeCategory.OtherNumber => BidiClass.ON,
            _ => BidiClass.L,
        };
    }

    private static BidiClass ClassifyAscii(int codePoint) => (char)codePoint switch
    {
        >= '0' and <= '9' => BidiClass.EN,
        '+' or '-' => BidiClass.ES,
        '#' or '$' or '%' => BidiClass.ET,
        ',' or '.' or '/' or ':' => BidiClass.CS,
        ' ' or '\f' => BidiClass.WS,
        '\t' or '\v' or '\x1F' => BidiClass.S,
        '\n' or '\r' or '\x1C' or '\x1D' or '\x1E' => BidiClass.B,
        < ' ' or '\x7F' => BidiClass.BN,
        >= 'A' and <= 'Z' or >= 'a' and <= 'z' => BidiClass.L,
        _ => BidiClass.ON,
    };

    // Arabic, Syriac, Thaana and the scripts written like them.
    private static bool IsArabicLetters(int c) =>
        c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10D00 and <= 0x10D3F or >= 0x10EC0 and <= 0x10EFF or >= 0x10F30 and <= 0x10F6F
            or >= 0x1EC70 and <= 0x1ECBF or >= 0x1ED00 and <= 0x1ED4F or >= 0x1EE00 and <= 0x1EEFF;

    // Hebrew, NKo, Samaritan and the other blocks that are written from the right.
    private static bool IsRightToLeftLetters(int c) =>
        c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF
            or >= 0x1E800 and <= 0x1EFFF;

    private static bool IsBlank(BidiClass type) => type is BidiClass.WS or BidiClass.S or BidiClass.BN;

    private static bool IsStrong(BidiClass type) => type is BidiClass.L or BidiClass.R or BidiClass.AL;

    private static byte ParagraphLevel(ReadOnlySpan<BidiClass> classes)
    {
        foreach (var type in classes)
        {
            if (IsStrong(type))
                return type == BidiClass.L ? (byte)0 : (byte)1;
        }

        return 0;
    }

    private static void ResolveWeak(Span<BidiClass> types, BidiClass outside)
    {
        // Marks, and the invisible characters that the rules would remove, take the class of what they follow.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.NSM or BidiClass.BN)
                types[i] = i == 0 ? outside : types[i - 1];
        }

        // Digits that follow Arabic letters are Arabic digits, and Arabic letters then count as right-to-left letters.
        var strong = outside;
        for (var i = 0; i < types.Length; i++)
        {
            if (IsStrong(types[i]))
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.AL)
                types[i] = BidiClass.AN;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.AL)
                types[i] = BidiClass.R;
        }

        // One separator between two numbers of a kind joins them.
        for (var i = 1; i + 1 < types.Length; i++)
        {
            var (before, after) = (types[i - 1], types[i + 1]);
            if (before != after)
                continue;

            if (before == BidiClass.EN && types[i] is BidiClass.ES or BidiClass.CS)
                types[i] = BidiClass.EN;
            else if (before == BidiClass.AN && types[i] == BidiClass.CS)
                types[i] = BidiClass.AN;
        }

        // Signs such as % and $ belong to the European number beside them.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ET)
                continue;

            var end = i;
            while (end < types.Length && types[end] == BidiClass.ET)
                end++;

            var joins = (i > 0 && types[i - 1] == BidiClass.EN) || (end < types.Length && types[end] == BidiClass.EN);
            types[i..end].Fill(joins ? BidiClass.EN : BidiClass.ON);
            i = end - 1;
        }

        strong = outside;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.ES or BidiClass.CS)
                types[i] = BidiClass.ON;

            if (types[i] is BidiClass.L or BidiClass.R)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.L)
                types[i] = BidiClass.L;
        }
    }

    /// <summary>Blanks and punctuation between two runs of one direction take it; others take the line's.</summary>
    private static void ResolveNeutral(Span<BidiClass> types, BidiClass outside)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (!IsNeutral(types[i]))
                continue;

            var end = i;
            while (end < types.Length && IsNeutral(types[end]))
                end++;

            var before = i == 0 ? outside : Direction(types[i - 1]);
            var after = end == types.Length ? outside : Direction(types[end]);
            types[i..end].Fill(before == after ? before : outside);
            i = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.ON or BidiClass.WS or BidiClass.S or BidiClass.B;

    private static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

    private static byte Implicit(byte paragraph, BidiClass type) => (paragraph, type) switch
    {
        (0, BidiClass.R) => 1,
        (0, BidiClass.AN or BidiClass.EN) => 2,
        (1, BidiClass.L or BidiClass.EN or BidiClass.AN) => 2,
        _ => paragraph,
    };
}

/// <summary>The classes that decide how characters of mixed directions are ordered.</summary>
internal enum BidiClass : byte
{
    /// <summary>A letter written from the left.</summary>
    L,

    /// <summary>A letter written from the right.</summary>
    R,

    /// <summary>An Arabic letter.</summary>
    AL,

    /// <summary>A European digit.</summary>
    EN,

    /// <summary>A sign between European digits, such as a minus.</summary>
    ES,

    /// <summary>A sign that goes with a European number, such as a percent or a currency.</summary>
    ET,

    /// <summary>An Arabic digit or decimal point.</summary>
    AN,

    /// <summary>A separator within a number, such as a comma or a colon.</summary>
    CS,

    /// <summary>A combining mark.</summary>
    NSM,

    /// <summary>An invisible control.</summary>
    BN,

    /// <summary>A paragraph break.</summary>
    B,

    /// <summary>A tab.</summary>
    S,

    /// <summary>A blank.</summary>
    WS,

    /// <summary>Other punctuation and symbols.</summary>
    ON,
}
