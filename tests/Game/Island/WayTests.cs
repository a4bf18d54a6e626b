/*
 * Starts the last mission, sets the truck down at the Farm and checks that the pointer and the
 * distance shown follow the road and not the straight line.
 */
using System.Globalization;
using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

public sealed class WayTests
{
    [Fact]
    public void The_arrow_leads_along_the_road_to_a_goal_across_the_forest_and_counts_the_road_s_length()
    {
        // From the Farm, the Forest Camp lies north-west across the forest; the road sets off south-west, for the Sawmill.
        using var run = new IslandRun();
        var delivery = Delivery.All[^1];
        var haul = MissionManager.Instance!.missions[^1];
        // The mission is opened by hand, and the list has to be rebuilt before its title can be
        // clicked.
        haul.isAvailable = true;
        MissionUI.Instance!.RefreshMissionList();
        run.Host.Step();
        run.Host.Click(haul.missionTitle);
        run.Host.Click("Mission Detail/Drive");
        run.Body.Place(Island.Farm.Position - run.Origin, Quaternion.Identity);
        var tile = TerrainLoaderManager.Instance.GetTerrainSceneAtPosition(Island.Farm.Position)!;
        run.Host.RunUntil(() => tile.m_regularLoadState == LoadState.Loaded);
        run.Host.Step(2);

        var road = Island.Route(Island.Farm, Island.Sawmill);
        // Dividing 40 m by the spacing of the points gives the index of the point that far along
        // the road.
        var (straight, alongRoad) = (Bearing(delivery.Bay), Bearing(road[(int)(40 / Road.Spacing)]));
        Assert.True(Math.Abs(Maths.AngleBetween(straight, alongRoad)) > 60, "The road and the straight line part at once.");

        // Rotation on screen counts anticlockwise and yaw clockwise, hence the subtraction: a yaw
        // of 90 with a rotation of 30 points to bearing 60.
        var pointer = Camera.Main!.Transform.Euler.Y - run.Host.Ui("Objective/Pointer").Rotation;
        Assert.InRange(Maths.AngleBetween(alongRoad, pointer), -20, 20);

        // Single also fails if no text, or more than one, ends in km.
        var shown = run.Host.ShownTexts().Single(text => text.EndsWith(" km", StringComparison.Ordinal));
        var kilometres = float.Parse(shown[..^3], CultureInfo.InvariantCulture);
        var byRoad = Island.Roads.Way(run.Position.XZ, delivery.Bay.XZ);
        Assert.Equal(byRoad.Zip(byRoad.Skip(1), Vector3.Distance).Sum() / 1000, kilometres, 0.1f);
        // A straight-line distance would fail here, as the road must be over a fifth longer.
        Assert.True(kilometres > 1.2f * Vector2.Distance(run.Position.XZ, delivery.Bay.XZ) / 1000);

        float Bearing(Vector3 point) =>
            MathF.Atan2(point.X - run.Position.X, point.Z - run.Position.Z) * Maths.RadiansToDegrees;
    }
}
