/*
 * Writes the header, then a table with the file offset of each block, then the blocks themselves.
 * The table needs the compressed sizes, so Write holds all blocks in memory before it writes
 * anything. Planes turns up to 16 rows into runs per channel, and Compress packs them on parallel
 * workers, each filling its own slot.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace QuenliRoads.Desktop;

/// <summary>Writes a scan-line EXR file of four 32-bit float channels with ZIP compression.</summary>
internal static class ExrWriter
{
    private const int Magic = 20000630;
    private const int Version = 2;
    private const int FloatChannel = 2;
    private const byte ZipCompression = 3;
    private const byte TopRowFirst = 0;
    private const int RowsPerBlock = 16;

    /// <summary>The format wants them in alphabetical order.</summary>
    private static readonly string[] _channels = ["A", "B", "G", "R"];

    public static void Write(PixelTexture image, Stream output)
    {
        var header = Header(image.Width, image.Height);
        // Rounds up, so 100 rows make 7 blocks and the last holds 4.
        var blocks = new byte[(image.Height + RowsPerBlock - 1) / RowsPerBlock][];
        Parallel.For(0, blocks.Length, block => blocks[block] = Compress(Planes(image, block * RowsPerBlock)));

        using var file = new BinaryWriter(output, Encoding.ASCII, leaveOpen: true);
        file.Write(header);

        // Offsets count from the header's first byte. The first block follows 8 bytes of table per
        // block, and each later one lies past the 8 bytes of row number and size and the data
        // before it.
        long offset = header.Length + blocks.Length * sizeof(long);
        foreach (var block in blocks)
        {
            file.Write(offset);
            offset += 2 * sizeof(int) + block.Length;
        }

        for (var i = 0; i < blocks.Length; i++)
        {
            file.Write(i * RowsPerBlock);
            file.Write(blocks[i].Length);
            file.Write(blocks[i]);
        }
    }

    private static byte[] Header(int width, int height)
    {
        byte[] channelFormat = [.. Bytes(FloatChannel), 0, 0, 0, 0, .. Bytes(1, 1)];
        // The closing zero ends the channel list, as the one at the end of the header ends the
        // attributes.
        byte[] channels = [.. _channels.SelectMany(name => Text(name).Concat(channelFormat)), 0];
        // Both corners are inclusive, hence the minus one.
        var window = Bytes(0, 0, width - 1, height - 1);
        return
        [
            .. Bytes(Magic, Version),
            .. Attribute("channels", "chlist", channels),
            .. Attribute("compression", "compression", [ZipCompression]),
            .. Attribute("dataWindow", "box2i", window),
            .. Attribute("displayWindow", "box2i", window),
            .. Attribute("lineOrder", "lineOrder", [TopRowFirst]),
            .. Attribute("pixelAspectRatio", "float", Bytes(1f)),
            .. Attribute("screenWindowCenter", "v2f", Bytes(0f, 0f)),
            .. Attribute("screenWindowWidth", "float", Bytes(1f)),
            0,
        ];
    }

    /// <summary>The rows of one block, each as one run of values per channel.</summary>
    private static float[] Planes(PixelTexture image, int firstRowFromTop)
    {
        var width = image.Width;
        var rows = Math.Min(RowsPerBlock, image.Height - firstRowFromTop);
        var planes = new float[rows * width * _channels.Length];
        for (var row = 0; row < rows; row++)
        {
            // The texture holds its bottom row first and the file its top row: with 100 rows, row
            // 0 of block 0 reads row 99.
            var pixels = image.Read<Color>().Slice((image.Height - 1 - firstRowFromTop - row) * width, width);
            var line = planes.AsSpan(row * width * _channels.Length);
            // The runs must follow the order of _channels. Alpha is written as 1 whatever the
            // picture holds.
            for (var x = 0; x < width; x++)
                (line[x], line[width + x], line[2 * width + x], line[3 * width + x]) = (1, pixels[x].B, pixels[x].G, pixels[x].R);
        }

        return planes;
    }

    // The even bytes go first, then the odd ones, and each is stored as its difference from the one before.
    private static byte[] Compress(float[] planes)
    {
        var raw = MemoryMarshal.AsBytes(planes.AsSpan());
        var half = raw.Length / 2;
        var predicted = new byte[raw.Length];
        // Floats are four bytes each, so the length is even and the halves match.
        for (var i = 0; i < half; i++)
            (predicted[i], predicted[half + i]) = (raw[2 * i], raw[2 * i + 1]);
        // Runs backwards because each difference needs its predecessor still unchanged. The result
        // wraps to a byte: 10 after 12 gives 126.
        for (var i = predicted.Length - 1; i > 0; i--)
            predicted[i] = (byte)(predicted[i] - predicted[i - 1] + 128);

        using var packed = new MemoryStream();
        // The inner scope closes the zip stream first, since its last bytes reach packed only then
        // and the length is compared below.
        using (var zip = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            zip.Write(predicted);

        // A reader takes a block that has not shrunk for an uncompressed one.
        return packed.Length < raw.Length ? packed.ToArray() : raw.ToArray();
    }

    private static byte[] Attribute(string name, string type, byte[] value) =>
        [.. Text(name), .. Text(type), .. Bytes(value.Length), .. value];

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');

    private static byte[] Bytes<T>(params ReadOnlySpan<T> values)
        where T : unmanaged => MemoryMarshal.AsBytes(values).ToArray();
}
