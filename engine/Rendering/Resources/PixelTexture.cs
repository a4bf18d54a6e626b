using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>A texture whose pixels the game can read and write.</summary>
public sealed class PixelTexture : Texture
{
    private readonly byte[] _bytes;

    // The rows changed since version _bandSince. A device whose copy is of that version need send only these.
    private int _bandSince;
    private int _bandFirst;
    private int _bandEnd;

    public PixelTexture(int width, int height, PixelFormat format = PixelFormat.Color)
        : base(width, height, format)
    {
        var bytesPerPixel = format switch { PixelFormat.Mask => 1, PixelFormat.Hdr => 16, _ => 4 };
        _bytes = new byte[checked(width * height * bytesPerPixel)];
    }

    public ReadOnlySpan<byte> Bytes => _bytes;

    /// <summary>The channels as they are stored, with no change of colour space.</summary>
    public Color this[int x, int y]
    {
        get => Format switch
        {
            PixelFormat.Mask => new Color(_bytes[y * Width + x] / 255f, 0, 0),
            PixelFormat.Float => new Color(Read<float>()[y * Width + x], 0, 0),
            PixelFormat.Hdr => Read<Color>()[y * Width + x],
            _ => Read<ByteColor>()[y * Width + x],
        };
        set
        {
            var index = y * Width + x;
            switch (Format)
            {
                case PixelFormat.Mask: Edit<byte>()[index] = ((ByteColor)value).R; break;
                case PixelFormat.Float: Edit<float>()[index] = value.R; break;
                case PixelFormat.Hdr: Edit<Color>()[index] = value; break;
                default: Edit<ByteColor>()[index] = value; break;
            }
        }
    }

    /// <summary>The pixels in rows, as <see cref="ByteColor"/>, byte, <see cref="Color"/> or float, to suit the format.</summary>
    public ReadOnlySpan<T> Read<T>()
        where T : unmanaged => MemoryMarshal.Cast<byte, T>(Bytes);

    /// <summary>Like <see cref="Read"/>, for writing. The device picks the changes up when it next draws the texture.</summary>
    public Span<T> Edit<T>()
        where T : unmanaged => EditRows<T>(0, Height);

    /// <summary>
    /// Like <see cref="Edit"/>, for <paramref name="count"/> rows from <paramref name="first"/> alone, so that the device
    /// sends only those: a small change to a large texture is then cheap.
    /// </summary>
    public Span<T> EditRows<T>(int first, int count)
        where T : unmanaged
    {
        ArgumentOutOfRangeException.ThrowIfNegative(first);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Height - first);
        (_bandFirst, _bandEnd) = _bandFirst < _bandEnd
            ? (Math.Min(_bandFirst, first), Math.Max(_bandEnd, first + count))
            : (first, first + count);
        Version++;

        var rowBytes = _bytes.Length / Height;
        return MemoryMarshal.Cast<byte, T>(_bytes.AsSpan(first * rowBytes, count * rowBytes));
    }

    /// <summary>
    /// The rows that differ from a copy of the given version: all of them unless that copy was the latest to be brought up
    /// to date. Its copy is then taken to be of the current version.
    /// </summary>
    public (int First, int Count) TakeChangedRows(int copyVersion)
    {
        var rows = copyVersion == _bandSince ? (_bandFirst, _bandEnd - _bandFirst) : (0, Height);
        (_bandSince, _bandFirst, _bandEnd) = (Version, 0, 0);
        return rows;
    }

    /// <summary>Colours every pixel by the position of its centre in 0..1.</summary>
    public PixelTexture Fill(Func<float, float, Color> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                this[x, y] = colorAt((x + 0.5f) / Width, (y + 0.5f) / Height);
        }

        return this;
    }
}
