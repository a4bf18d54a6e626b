using System.Buffers.Binary;

namespace QuenliRoads.World;

/// <summary>Reads the big-endian 16-bit samples of a raw height file. Every other read stays little-endian.</summary>
public sealed class BinaryReaderMac(Stream input) : BinaryReader(input)
{
    public override ushort ReadUInt16() => BinaryPrimitives.ReverseEndianness(base.ReadUInt16());
}
