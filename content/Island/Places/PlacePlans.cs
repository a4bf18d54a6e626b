/*
 * Lays out each place: which buildings, props and landmarks stand there, and at what bearing and
 * distance from the middle. Build makes a fresh Site, runs the plan that _plans holds for the
 * place, then adds a signpost and a lamp for each road that joins it. A plan is a list of Put
 * calls, each with a bearing in degrees, a distance and the method that draws the thing, and
 * optionally a turn and a height. Bearings start at +z and grow towards +x, which is at 90.
 */
using static QuenliRoads.Content.PlacePalette;

namespace QuenliRoads.Content;

/// <summary>What stands where at each place. The bearings keep clear of the roads.</summary>
internal static class PlacePlans
{
    private static readonly Dictionary<Place, Action<Site>> _plans = new()
    {
        [Island.Depot] = Depot,
        [Island.Harbour] = Harbour,
        [Island.Sawmill] = Sawmill,
        [Island.Farm] = Farm,
        [Island.ForestCamp] = ForestCamp,
        [Island.MountainStation] = MountainStation,
        [Island.Lighthouse] = Lighthouse,
    };

    public static Site Build(Place place)
    {
        var site = new Site(place);
        // A place missing from _plans makes this lookup throw, so a new place needs an entry
        // there, even if its plan is empty.
        _plans[place](site);
        foreach (var road in Island.Roads.Where(road => road.Joins(place)))
            Signpost(site, road);
        return site;
    }

    /// <summary>
    /// A lamp on the left of each road out, and on its right a post with a board for each place that the road is the way
    /// to, nearest first: the place at its other end, and those beyond it.
    /// </summary>
    private static void Signpost(Site site, Road road)
    {
        const int PointsOut = 4, MostBoards = 4;
        var outward = road.PointFrom(site.Place, PointsOut) - site.Place.Position;
        // X comes before Z so that the angle is a bearing as Put takes it: an offset of (5, 0, 5)
        // gives 45, and (5, 0, 0) gives 90.
        var bearing = MathF.Atan2(outward.X, outward.Z) * Maths.RadiansToDegrees;
        var here = site.Place;
        // The place at the road's other end is listed even if WayOut would go by another road; the
        // rest only if this road is their way out. Distances are measured by way of this road and
        // written with a decimal point in any culture: 2340 becomes "2.3 km".
        var lines = Island.Places
            .Where(place => place == road.OtherEnd(here) || place != here && Island.Roads.WayOut(here, place) == road)
            .Select(place => (place.Name, Distance: Island.Roads.Distance(here, place, road)))
            .OrderBy(line => line.Distance)
            .Take(MostBoards)
            .Select(line => (line.Name, FormattableString.Invariant($"{line.Distance / 1000:0.0} km")))
            .ToArray();
        // For a road that runs straight out, these put the fingerpost about 11 m to its right, 27
        // * sin(24), and the lamp about 10 m to its left, 21 * sin(28).
        site.Put(bearing + 24, 27, sign => YardProps.Fingerpost(sign, lines, 3.8f, Spruce));
        site.Put(bearing - 28, 21, YardProps.LampPost);
    }

    private static void Name(Site site, float bearing) =>
        site.Put(bearing, 20, sign => YardProps.Sign(sign, site.Place.Name.ToUpperInvariant(), 5.4f, BarnRed));

    private static void Depot(Site site)
    {
        Name(site, 325);
        // The initialiser only makes a Building; its Build method is what Put receives, and that
        // does the drawing on the site it is given.
        site.Put(300, 35, new Building(13, 18, 5.6f, SeaBlue, Slate) { Gate = 5, Pitch = 0.45f, IsBoarded = true }.Build);
        site.Put(335, 38, new Building(7.5f, 9, 3.3f, Plaster, Tile) { HasChimney = true }.Build, turn: -20);
        site.Put(165, 33, new Building(14, 16, 5.6f, Plaster, Slate) { Gate = 5.5f, Pitch = 0.45f }.Build);
        site.Put(205, 36, Landmarks.WaterTower);
        site.Put(52, 31, yard => YardProps.Container(yard, Ochre), turn: 35);
        site.Put(131, 30, yard => YardProps.Container(yard, BarnRed), turn: 80);
        site.Put(285, 21, YardProps.Crates);
        site.Put(42, 26, YardProps.Crates, turn: 20);
        site.Put(58, 22, yard => YardProps.Barrels(yard, SeaBlue));
        site.Put(200, 24, yard => YardProps.Barrels(yard, BarnRed));
        site.Put(35, 43, yard => YardProps.Fence(yard, 24, Trim));
        site.Put(68, 43, yard => YardProps.Fence(yard, 24, Trim));
    }

    private static void Harbour(Site site)
    {
        Name(site, 62);
        // The height is the yard's own, so that the deck starts level with the yard although the
        // ground falls away. Bearing 105 is repeated in the Rail call that leaves a gap for the
        // pier, so the two must move together.
        site.Put(105, 40, quay => Landmarks.Pier(quay, 62), height: site.Place.Position.Y);
        // Boats are modelled from the waterline, hence SeaLevel. The first two lie on either side
        // of the pier's line, each about 8.4 m from it: 88 * sin(5.5) and 96 * sin(5).
        site.Put(99.5f, 88, water => Landmarks.Boat(water, BarnRed), turn: 184, height: Island.SeaLevel);
        site.Put(110, 96, water => Landmarks.Boat(water, SeaBlue), turn: -4, height: Island.SeaLevel);
        site.Put(122, 135, water => Landmarks.Boat(water, Spruce), turn: 60, height: Island.SeaLevel);
        site.Put(122, 40, Landmarks.Crane);
        site.Put(50, 35, new Building(11, 15, 6, BarnRed, Slate) { Gate = 4.4f, IsBoarded = true }.Build);
        site.Put(262, 32, new Building(7.5f, 10, 6.1f, Ochre, Tile) { HasChimney = true, IsBoarded = true }.Build);
        site.Put(286, 32, new Building(7.5f, 10, 6.1f, Trim, Slate) { HasChimney = true }.Build);
        site.Put(310, 32, new Building(7.5f, 10, 3.3f, SeaBlue, Tile) { Pitch = 0.9f, IsBoarded = true }.Build);
        site.Put(152, 32, quay => YardProps.Container(quay, Spruce), turn: 70);
        site.Put(165, 33, quay => YardProps.Container(quay, Ochre), turn: 62);
        site.Put(85, 30, YardProps.Crates);
        site.Put(135, 24, quay => YardProps.Barrels(quay, Timber));

        // From the road in from the north round to where the shore turns away south, the yard's edge drops into deep water.
        Quayside.Rail(site, from: 0, to: 172, pier: 105);
    }

    private static void Sawmill(Site site)
    {
        Name(site, 30);
        site.Put(340, 33,
            new Building(14, 20, 5.8f, Timber, Spruce) { Gate = 6, Pitch = 0.55f, IsBoarded = true, HasChimney = true }.Build);
        site.Put(20, 38, mill => Landmarks.Silo(mill, 8));
        site.Put(143, 32, new Building(7.5f, 9, 3.3f, BarnRed, Slate) { HasChimney = true, IsBoarded = true }.Build);
        site.Put(298, 25, mill => YardProps.Logs(mill, 5));
        site.Put(308, 35, mill => YardProps.Logs(mill, 4), turn: 15);
        site.Put(47, 27, mill => YardProps.Planks(mill, 4));
        site.Put(57, 34, mill => YardProps.Planks(mill, 6));
        site.Put(42, 36, mill => YardProps.Planks(mill, 3), turn: 90);
    }

    private static void Farm(Site site)
    {
        Name(site, 300);
        site.Put(66, 35, new Building(14, 20, 5.6f, BarnRed, Slate) { Gate = 5, Pitch = 0.85f, IsBoarded = true }.Build);
        site.Put(42, 39, farm => Landmarks.Silo(farm, 13));
        site.Put(90, 40, farm => Landmarks.Silo(farm, 9));
        site.Put(322, 34, new Building(9.5f, 12, 6.1f, Trim, Tile) { HasChimney = true }.Build);
        site.Put(170, 33, new Building(9, 12, 3.8f, Timber, Tile) { Gate = 3.6f, IsBoarded = true }.Build);
        site.Put(270, 25, YardProps.Bales);
        site.Put(278, 34, YardProps.Bales, turn: 30);
        site.Put(338, 25, YardProps.Table);
        // The two fences all but meet at a corner: 35 degrees apart and 47 m out, their lines
        // cross 47 * tan(17.5) = 14.8 m from each middle, and half a fence is 14.5. If a bearing
        // or distance changes, the length has to follow.
        site.Put(262, 47, farm => YardProps.Fence(farm, 29, Trim));
        site.Put(297, 47, farm => YardProps.Fence(farm, 29, Trim));
    }

    private static void ForestCamp(Site site)
    {
        Name(site, 325);
        site.Put(350, 28, new Building(7.5f, 10, 3.3f, Bark.Shaded(1.2f), Spruce) { HasChimney = true, IsBoarded = true }.Build);
        site.Put(305, 31, Landmarks.Lookout);
        site.Put(105, 27, camp => Landmarks.Tent(camp, Ochre));
        site.Put(122, 30, camp => Landmarks.Tent(camp, Plaster), turn: 15);
        site.Put(116, 21, YardProps.Table);
        site.Put(20, 26, camp => YardProps.Logs(camp, 4));
        site.Put(210, 28, camp => YardProps.Logs(camp, 5));
    }

    private static void MountainStation(Site site)
    {
        Name(site, 178);
        site.Put(
            350, 28, new Building(12, 12, 6.1f, Timber, BarnRed) { HasChimney = true, IsBoarded = true, Pitch = 0.6f }.Build);
        site.Put(42, 29, Landmarks.Dome);
        site.Put(305, 30, Landmarks.Mast);
        site.Put(18, 21, station => YardProps.Barrels(station, BarnRed));
        site.Put(322, 21, YardProps.Crates);
        site.Put(160, 29, YardProps.Table);
        site.Put(198, 29, YardProps.Table);
        site.Put(155, 35, station => YardProps.Fence(station, 22, Timber));
        site.Put(190, 35, station => YardProps.Fence(station, 22, Timber));
    }

    private static void Lighthouse(Site site)
    {
        Name(site, 120);
        // Landmarks.Lighthouse draws the tower; without the class name it would mean this plan,
        // which _plans holds for Island.Lighthouse.
        site.Put(160, 27, Landmarks.Lighthouse);
        site.Put(215, 27, new Building(7.5f, 10, 3.3f, Trim, BarnRed) { HasChimney = true, Pitch = 0.9f }.Build);
        site.Put(248, 21, point => YardProps.Barrels(point, SeaBlue));
        site.Put(85, 26, YardProps.Table);
        // The fences join as at the farm: 37 degrees apart and 33 m out, 33 * tan(18.5) = 11.04
        // against a half-length of 11.
        site.Put(75, 33, point => YardProps.Fence(point, 22, Trim));
        site.Put(112, 33, point => YardProps.Fence(point, 22, Trim));
    }
}
