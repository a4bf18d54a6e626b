/*
 * Checks the generated island at two levels. The first tests read roads, places and heights
 * directly and measure slope, curvature, level ground and routes. The later ones load tile scenes
 * through a host and compare neighbouring edges, obstacles, ray casts and draw counts. Load is
 * their way in: it steps the host until the scene is there and returns its single root.
 */
namespace QuenliRoads.World.Tests;

public sealed class IslandTests
{
    /// <summary>
    /// The radius that a bend must exceed, in the same unit as the road spacing.
    /// </summary>
    private const float TightestRadius = 30;

    [Fact]
    public void Every_road_is_dry_gentle_and_lies_on_its_ground()
    {
        foreach (var points in Island.Roads.Select(road => road.Points))
        {
            // Leaves out both ends, since the bend and the change of slope need a neighbour on
            // either side.
            for (var i = 1; i < points.Count - 1; i++)
            {
                var (behind, ahead) = (points[i] - points[i - 1], points[i + 1] - points[i]);
                // Slope is rise over horizontal distance, with 2 % of leeway over the limit.
                Assert.InRange(MathF.Abs(ahead.Y) / ahead.XZ.Length(), 0, Road.MaxGrade * 1.02f);
                Assert.InRange(MathF.Abs(ahead.Y - behind.Y), 0, 0.13f);
                // Spacing divided by the turn in radians is the radius of the bend: points 5 apart
                // that turn by 0.1 give 50. On a straight the angle is zero and the quotient
                // infinite, which passes.
                Assert.True(Road.Spacing / (behind.AngleTo(ahead) * Maths.DegreesToRadians) > TightestRadius);
                Assert.True(points[i].Y > Island.SeaLevel + 2);

                // The cross product with up is horizontal, so both edges take the height of the
                // centre line. Comparing them with the ground therefore also shows that the road
                // does not tilt sideways.
                var toEdge = Vector3.Cross(Vector3.Up, behind + ahead).Normalized() * Road.HalfWidth;
                foreach (var edge in new[] { points[i] - toEdge, points[i] + toEdge })
                    Assert.Equal(edge.Y, Island.HeightAt(edge.X, edge.Z), 0.01f);
            }
        }
    }

    [Fact]
    public void Every_pad_is_level_and_has_an_unbroken_route_to_every_other()
    {
        foreach (var place in Island.Places)
        {
            Assert.All(
                MeshBuilder.Circle(place.Radius - 1, 0, 24).Select(offset => place.Position + offset),
                rim => Assert.Equal(rim.Y, Island.HeightAt(rim.X, rim.Z), 0.05f));

            foreach (var other in Island.Places.Where(other => other != place))
            {
                var route = Island.Route(place, other);
                // The two distances are added, so one comparison covers both the start and the end
                // of the route.
                Assert.True(Vector3.Distance(place.Position, route[0]) + Vector3.Distance(other.Position, route[^1]) < 0.01f);
                // Pairs each point with the next and takes the widest gap. A missing link between
                // two roads would show up as a long one.
                Assert.InRange(route.Zip(route.Skip(1), Vector3.Distance).Max(), 0, Road.Spacing * 1.1f);
            }
        }
    }

    [Fact]
    public void Tiles_meet_and_keep_their_roads_and_pads_clear()
    {
        using var host = new TestHost();
        var tile = IslandTile.At(Island.Sawmill.Position);
        var (west, east) = (Load(host, tile.ScenePath), Load(host, (tile with { Column = tile.Column + 1 }).ScenePath));
        var data = west.Get<Terrain>()!.Data!;

        // A side has 257 samples, so index 256 is the western tile's last column and must equal
        // the eastern tile's first, or a crack would open between them.
        Assert.Equal(data.ReadHeights(256, 0, 1, 257), east.Get<Terrain>()!.Data!.ReadHeights(0, 0, 1, 257));

        var solids = west.Get<TerrainCollider>()!.Obstacles!;
        // Without a lower bound the loop below would pass on an empty list.
        Assert.True(solids.Count > 1000);
        for (var i = 0; i < solids.Count; i++)
        {
            // Obstacles are stored relative to the corner of their tile, while roads and places
            // use island coordinates.
            var foot = solids[i].Foot + tile.Corner;
            Assert.True(Island.Roads.DistanceTo(foot.X, foot.Z) - solids[i].Radius > Road.HalfWidth + 2);
            Assert.True(Vector2.Distance(foot.XZ, Island.Sawmill.MapPosition) > Island.Sawmill.Radius);
        }

        // The asphalt floats two and a half centimetres up, so the sampled ground must not rise further than that.
        var onTile = Island.Roads.SelectMany(road => road.Points).Where(point => IslandTile.At(point) == tile);
        Assert.All(onTile, point => Assert.Equal(point.Y, west.Get<Terrain>()!.HeightAt(point), 0.025f));
    }

    [Fact]
    public void The_impostor_is_only_seen_and_the_collider_form_only_felt()
    {
        using var host = new TestHost();
        var tile = IslandTile.At(Island.Depot.Position);
        var above = Island.Depot.Position + Vector3.Up * 20;
        SceneObject.Create("Camera").At(above).Add(new Camera());

        // The impostor is loaded but switched off, so the hit must come from the collider scene,
        // and the zero draws show that this scene has nothing visible.
        Load(host, tile.ImpostorPath).SetActive(false);
        Load(host, tile.ColliderPath);
        Assert.True(Physics.CastRay(above, Vector3.Down, 50, out var hit));
        Assert.Equal(Island.Depot.Position.Y, hit.Point.Y, 0.05f);
        Assert.Equal(0, host.CountDrawn("Land/").Draws);

        // The reverse case: with the collider off and the impostor on, the same ray must miss
        // while ground and billboards are each drawn once.
        Find.Named(tile.ColliderName)!.SetActive(false);
        Find.Named(tile.ImpostorName, includeInactive: true)!.SetActive(true);
        Assert.False(Physics.CastRay(above, Vector3.Down, 50, out _));
        Assert.Equal(1, host.CountDrawn("Land/Ground").Draws);
        Assert.Equal(1, host.CountDrawn("Land/Billboard").Draws);
    }

    private static SceneObject Load(TestHost host, string path)
    {
        // Additive, so that a tile loaded earlier stays in place for comparison.
        var loading = Scenes.LoadAsync(path, SceneLoadMode.Additive);
        host.RunUntil(() => loading.IsDone);
        return Scenes.Find(path)!.Roots.Single();
    }
}
