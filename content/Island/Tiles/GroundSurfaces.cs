namespace QuenliRoads.Content;

/// <summary>
/// What a tyre meets on a tile: the asphalt of the roads and yards, and elsewhere the ground that is painted there, with
/// forest floor for dirt and snow above the snow line. Made with the tile on a worker, and then only looked up.
/// </summary>
internal sealed class GroundSurfaces : ISurfaceField
{
    // The metres outside the asphalt's edge are kept at each sample in steps of a tenth, as far as a signed byte reaches.
    // They change evenly across the edge, so blending four samples finds it to a few centimetres on a grid of four metres.
    private const float EdgeStep = 0.1f;
    private const float DeepForest = 0.5f;

    private readonly int _resolution;
    private readonly float _spacing;
    private readonly byte[] _kinds;
    private readonly sbyte[] _offAsphalt;

    public GroundSurfaces(TileSurvey survey)
    {
        (_resolution, _spacing) = (survey.Resolution, survey.Spacing);
        _kinds = new byte[_resolution * _resolution];
        _offAsphalt = new sbyte[_resolution * _resolution];
        for (var z = 0; z < _resolution; z++)
        {
            for (var x = 0; x < _resolution; x++)
            {
                var ground = survey.Ground(x, z);
                _kinds[z * _resolution + x] = (byte)KindOf(survey.Habitat(x, z), ground.Height);
                var offAsphalt = MathF.Min(ground.RoadDistance - Road.HalfWidth, OffYards(survey.MapPoint(x, z))) / EdgeStep;
                _offAsphalt[z * _resolution + x] = (sbyte)Math.Clamp(MathF.Round(offAsphalt), sbyte.MinValue, sbyte.MaxValue);
            }
        }
    }

    public byte SurfaceAt(float x, float z)
    {
        var (u, v) = (Math.Clamp(x / _spacing, 0, _resolution - 1.001f), Math.Clamp(z / _spacing, 0, _resolution - 1.001f));
        var (column, row) = ((int)u, (int)v);
        var (across, along) = (u - column, v - row);
        var at = row * _resolution + column;
        var near = float.Lerp(_offAsphalt[at], _offAsphalt[at + 1], across);
        var far = float.Lerp(_offAsphalt[at + _resolution], _offAsphalt[at + _resolution + 1], across);
        if (float.Lerp(near, far, along) < 0)
            return (byte)GroundKind.Tarmac;

        return _kinds[(int)MathF.Round(v) * _resolution + (int)MathF.Round(u)];
    }

    private static GroundKind KindOf(Habitat habitat, float height)
    {
        if (height > Island.SnowLine)
            return GroundKind.Snow;

        var (grass, rock, sand, gravel) = (habitat.Weights.R, habitat.Weights.G, habitat.Weights.B, habitat.Weights.A);
        var most = Math.Max(Math.Max(grass, rock), Math.Max(sand, gravel));
        return most == sand ? GroundKind.Sand
            : most == gravel ? GroundKind.Gravel
            : most == rock ? GroundKind.Rock
            : habitat.Forest > DeepForest ? GroundKind.Dirt
            : GroundKind.Grass;
    }

    private static float OffYards(Vector2 point)
    {
        var off = float.MaxValue;
        foreach (var place in Island.Places)
            off = MathF.Min(off, Vector2.Distance(point, place.MapPosition) - Place.YardRadius);
        return off;
    }
}
