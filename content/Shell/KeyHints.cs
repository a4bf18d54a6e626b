namespace QuenliRoads.Content;

/// <summary>How every screen shows its keys.</summary>
internal static class KeyHints
{
    public static readonly TextStyle Style = Theme.Caption with { Size = 12, Color = Theme.Text };

    /// <summary>A key, or a few, on a small plate.</summary>
    public static void KeyCap(this Component parent, string keys) => parent
        .Image("Key", Theme.Track, radius: 5).AsRow(0, new(6, 2), Align.Center)
        .Label("Label", keys, Style with { Weight = FontWeight.Medium });

    /// <summary>One line of keys, each followed by what it does.</summary>
    public static Image KeyStrip(this Component parent, params ReadOnlySpan<(string Keys, string Action)> hints)
    {
        var strip = parent.Image("Keys", Theme.FloatingColors.Normal, Theme.ControlRadius).AsRow(6, new(10, 8, 2, 8));
        foreach (var (keys, action) in hints)
        {
            strip.KeyCap(keys);
            strip.Label("Action", action, Style);
            strip.Spacer(2);
        }

        return strip;
    }
}
