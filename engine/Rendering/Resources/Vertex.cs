using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>The one vertex layout. A shader is free to read its own meaning into the normal, the UV and the alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, ByteColor Color);
