/*
 * Places the zones by sampling the island on two square grids, a fine one for shores and a coarse
 * one for land. Add builds the shared track lists first, then gives each zone the list for its
 * kind. ShoreNear moves a shore zone from its grid point onto the waterline, while inland zones
 * stay on their points.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Lays audio zones over the island: surf along every shore, birds in the lowland woods, and wind on the heights.
/// </summary>
public static class Soundscape
{
    /// <summary>
    /// Both spacings serve as the zones' radius too, so neighbouring zones overlap and leave no
    /// silent gap between grid points.
    /// </summary>
    private const float ShoreSpacing = 220;
    private const float InlandSpacing = 440;
    private const float TreeLine = Island.SeaLevel + 180;

    public static QuenliAudioManager Add(Scene scene, SceneObject player)
    {
        var root = scene.Create(QuenliConstants.quenliAudioObject);
        var manager = root.Add(new QuenliAudioManager { m_player = player });
        var shore = Tracks(0.7f, AmbientSounds.Surf, AmbientSounds.SurfAndGulls);
        var heights = Tracks(0.6f, AmbientSounds.HighWind, AmbientSounds.HighWindAndHawk);
        // Its Tracks list is empty until the first update. The forest zones all hold that same
        // list, so day and night change by refilling it; a new list would not reach them.
        var forest = root.Add(new ForestChorus
        {
            ByDay = Tracks(0.55f, AmbientSounds.Songbirds, AmbientSounds.DeepWoods),
            ByNight = Tracks(0.45f, AmbientSounds.Crickets),
        });

        foreach (var point in Grid(ShoreSpacing))
        {
            if (ShoreNear(point) is { } waterline)
                AddZone(root, "Shore", waterline, ShoreSpacing, shore, longestBreak: 0.5f);
        }

        // Ground less than 3 above the sea is left to the surf.
        foreach (var point in Grid(InlandSpacing).Where(point => point.Y > Island.SeaLevel + 3))
        {
            var isHigh = point.Y > TreeLine;
            AddZone(root, isHigh ? "Heights" : "Forest", point, InlandSpacing, isHigh ? heights : forest.Tracks, longestBreak: 6);
        }

        return manager;
    }

    private static List<QuenliAudioZoneItem> Tracks(float volume, params SoundClip[] clips) =>
        [.. clips.Select(clip => new QuenliAudioZoneItem { m_audioClip = clip, m_volume = volume, m_fadeOutTime = 3 })];

    private static IEnumerable<Vector3> Grid(float spacing)
    {
        // Starts half a step inside the edge, which centres the grid: a width of 880 with a
        // spacing of 440 gives -220 and 220.
        for (var x = (spacing - Island.Size) / 2; x < Island.Size / 2; x += spacing)
        {
            for (var z = (spacing - Island.Size) / 2; z < Island.Size / 2; z += spacing)
                yield return OnGround(new Vector3(x, 0, z));
        }
    }

    private static Vector3 OnGround(Vector3 point) => point.WithY(Island.HeightAt(point.X, point.Z));

    private static bool IsDry(Vector3 point) => point.Y > Island.SeaLevel;

    /// <summary>Where the waterline crosses the way to the next point of the grid to the east or the north.</summary>
    private static Vector3? ShoreNear(Vector3 point)
    {
        // Two directions are enough, as the gaps to the west and south are tested from the
        // neighbours there. The first crossing wins, so a point yields one zone at most.
        foreach (var step in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward])
        {
            var (near, far) = (point, OnGround(point + step * ShoreSpacing));
            // Both ends dry or both wet means no crossing is seen, even if a narrow inlet or islet
            // lies between.
            if (IsDry(near) == IsDry(far))
                continue;

            // Near and far stay on opposite sides of the waterline throughout. Four halvings
            // narrow 220 to 13.75, close enough for a sound.
            for (var halving = 0; halving < 4; halving++)
            {
                var middle = OnGround((near + far) / 2);
                (near, far) = IsDry(middle) == IsDry(near) ? (middle, far) : (near, middle);
            }

            return near.WithY(Island.SeaLevel);
        }

        return null;
    }

    private static void AddZone(
        SceneObject parent, string kind, Vector3 position, float radius, List<QuenliAudioZoneItem> tracks, float longestBreak)
    {
        var owner = parent.CreateChild($"{kind} Audio Zone").At(position);

        // A little difference in pitch keeps neighbours that play the same track from sounding as one.
        var pitch = 0.94f + 0.06f * Noise.Hash((int)position.X, (int)position.Z);
        // A fifth of the radius is 44 on the shore and 88 inland.
        owner.Add(new SoundSource { NearDistance = radius / 5, Pitch = pitch });
        owner.Add(new QuenliAudioZone
        {
            m_audioList = tracks,
            m_zoneRadius = radius,
            m_minimumBreakTime = 0,
            m_maximumBreakTime = longestBreak,
        });
    }
}
