/*
 * Describes the hall's camera shots and builds the tour that leaves the hall and returns to it.
 * Add joins two lists that run on one clock: the shots, whose times follow from their lengths, and
 * the events, which switch places on and off and start the transitions at absolute seconds.
 * Nothing ties the two together but the constants in Add, so a shot's length and the event times
 * have to be changed together.
 */
namespace QuenliRoads.Content;

/// <summary>The terminal's camera work.</summary>
internal static class TerminalTour
{
    /// <summary>The hall by itself, for a benchmark, which loads none of the places.</summary>
    public static Shot[] HallShots =>
    [
        new(8, [new(-15, 1.6f, -1.5f), new(-8, 1.9f, -3.5f), new(-3.5f, 2.4f, -9.5f)], new(0, 3, 8), new(4, 3, 6)),
        new(7, [new(15, 2, 2), new(6, 2, 1.5f), new(-6, 2.4f, 2.5f)], new(6, 2.4f, 10), new(-12, 2.4f, 10)),
        new(7, [new(-12, 3.4f, 4), new(-2, 3.2f, 3.5f), new(9, 2.2f, 2)], new(2, 3, -8), new(-2, 3, -6)) { BlendIn = 2 },
    ];

    /// <summary>The tour for the idle player, which visits the garden and the oasis and looks in on the cockpit.</summary>
    public static TimelineDirector Add(HubPlace terminal, Dictionary<string, SceneLoader> portals)
    {
        // A visit must equal the shots of Visit, 6 + 10 + 2 seconds. The garden thus starts at 8,
        // the cockpit at 26 and the oasis at 33, and the tour ends at 51.
        const float opening = 8, visit = 18, glance = 7;
        var owner = terminal.MetaData.Object.CreateChild("Tour");
        owner.Add(new SceneLoader { SceneName = TerminalScene.Name, m_SkipLoading = true, ReferencePoint = owner.Transform });
        var (garden, cockpit, oasis) = (GardenScene.Destination, CockpitScene.Destination, OasisScene.Destination);
        var media = owner.Add(new MediaSceneLoader
        {
            m_GardenSceneLoader = portals[garden.Name],
            m_CockpitSceneLoader = portals[cockpit.Name],
            m_OasisSceneLoader = portals[oasis.Name],
        });

        Shot[] shots =
        [
            HallShots[0] with { Seconds = opening },
            .. Visit(garden.Portal),
            Approach(cockpit.Portal, glance),
            .. Visit(oasis.Portal),
        ];
        // The transition takes 1.6 seconds, so one begun 4.4 into a visit ends at 6, with the
        // approach. The one back begins at 14.2 and ends at 15.8, just before the last shot, which
        // is set in the hall again. Each place is enabled before the transition into it and
        // disabled only after the one out. The cockpit has no transition, as the camera only looks
        // in.
        return Flythrough.Add(owner, shots, new EventTrack(
        [
            .. VisitEvents(opening, media.EnableGarden, media.DisableGarden),
            (opening + visit + 0.5f, media.EnableCockpit),
            (opening + visit + glance - 1, media.DisableCockpit),
            .. VisitEvents(opening + visit + glance, media.EnableOasis, media.DisableOasis),
        ]));

        (float, Action)[] VisitEvents(float start, Action show, Action hide) =>
        [
            (start + 0.5f, show),
            (start + 4.4f, media.Transition),
            (start + visit - 4, media.EnableTerminal),
            (start + visit - 3.8f, media.Transition),
            (start + visit - 0.8f, hide),
        ];
    }

    /// <summary>
    /// Ends 3 in front of the portal at the very point where the second shot of Visit begins, so
    /// the camera passes through without a jump.
    /// </summary>
    private static Shot Approach(Vector3 portal, float seconds) =>
        new(
            seconds,
            [portal + new Vector3(-2.5f, 2, -9), portal + new Vector3(-0.5f, 2, -3)],
            portal.WithY(2.4f),
            portal.WithY(2));

    // Once the tour has been teleported, the place lies where the hall's north wall was.
    private static Shot[] Visit(Vector3 portal) =>
    [
        Approach(portal, 6),
        new(10, [portal + new Vector3(-0.5f, 2, -3), portal + new Vector3(0, 2.4f, 1), portal + new Vector3(2, 3.2f, 7)],
            portal + new Vector3(-2, 2, 20), portal + new Vector3(2, 2, 24)),
        new(2, [portal + new Vector3(0, 2, -5), portal + new Vector3(0, 2.2f, -8)], portal.WithY(2.2f), portal.WithY(2.4f)),
    ];
}
