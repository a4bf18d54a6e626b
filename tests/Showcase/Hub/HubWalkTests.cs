/*
 * Drives the hub through simulated keys, mouse and pad, and checks the transitions, the idle tour,
 * the way to the menu and the garden's bridge. HubVisitor does the walking, looking and
 * travelling, and its static members, such as Feet and CurrentScene, give the player's present
 * state. The usual path is WalkUpTo, after which the destination is shown beside the Terminal, and
 * then Travel, which carries the player across. AssertAtRestInTerminal checks that nothing of a
 * trip is left over.
 */
using static QuenliRoads.Harness.HubVisitor;

namespace QuenliRoads.Showcase.Tests;

/// <summary>The shipped hub, driven by the player's inputs.</summary>
public class HubWalkTests
{
    [Fact]
    public void The_player_walks_into_each_place_and_back()
    {
        using var host = new TestHost("Terminal");
        var visitor = new HubVisitor(host);

        foreach (var destination in Destination.All)
        {
            visitor.WalkUpTo(destination);
            var departure = Feet.Position;
            visitor.Travel();
            Assert.Equal((destination.Name, destination.Name), (CurrentScene, Scenes.Active.Name));
            Assert.Equal((false, true), (Sees(GameLayers.Terminal), Sees(GameLayers.Location)));

            var seat = SceneTransitionManager.GetCurrentSceneData()!.CameraLockTransform;
            // A place with a camera lock puts the player there. Elsewhere the player keeps the
            // same stand relative to the portal, shifted by the destination's offset.
            AssertNear(seat?.Position ?? departure + destination.Offset, Feet.Position);
            if (seat is null)
            {
                // Away from the way back, the place alone may stay active and the Terminal must be
                // hidden.
                visitor.WalkTo(destination.Origin + new Vector3(0, 0, 1.5f));
                host.Run(1);
                Assert.Equal([destination.Name], ShownScenes());
                visitor.WalkTo(destination.Origin + new Vector3(-0.6f, 0, -5.6f));
                // Taking the offset off turns this spot into Terminal coordinates, where the
                // return trip must end. A seated player has not walked, so the first departure
                // point still holds.
                departure = Feet.Position - destination.Offset;
            }

            visitor.Travel();
            host.Run(2);
            Assert.Equal((true, false), (Sees(GameLayers.Terminal), Sees(GameLayers.Location)));
            AssertNear(departure, Feet.Position);
            // The player belongs to the persistent scene, so it does not go away with a scene that
            // is left.
            Assert.Equal(Scenes.Persistent, Feet.Object.Scene);
            Assert.Equal(0, Feet.Up.AngleTo(Vector3.Up), 0.1f);

            visitor.WalkTo(destination.Portal with { Z = -0.5f });
            host.Run(1);
            AssertAtRestInTerminal();
        }
    }

    [Fact]
    public void The_pads_sticks_walk_the_player_and_turn_the_view()
    {
        using var host = new TestHost("Terminal");
        // Made just for what its constructor does; the test moves the pad itself.
        _ = new HubVisitor(host);
        var (place, heading) = (Feet.Position, Eye.Euler.Y);

        host.Input.MovePad(PadAxis.LeftY, 1);
        host.Input.MovePad(PadAxis.RightX, 0.5f);
        host.Run(1.5);
        // The sticks are still deflected when the pad goes. The measuring comes half a second
        // later, so motion that ran on would count.
        host.Input.LosePad();
        host.Run(0.5);

        Assert.True(Vector3.Distance(place, Feet.Position) > 2, $"Walked {Vector3.Distance(place, Feet.Position)} m");
        Assert.InRange(Maths.AngleBetween(heading, Eye.Euler.Y), 30, 150);
    }

    [Fact]
    public void Changes_of_mind_leave_the_world_in_order()
    {
        using var host = new TestHost("Terminal");
        var visitor = new HubVisitor(host);
        var (garden, oasis) = (GardenScene.Destination, OasisScene.Destination);
        visitor.WalkUpTo(garden);

        visitor.LookAt(Dial.Position);
        // Looking at the dial for 1.2 s sets off the dissolve without completing it, and looking
        // back at the portal must withdraw it.
        host.Run(1.2);
        Assert.True(SceneTransitionManager.DissolveNeeded());
        visitor.LookAt(garden.Portal);
        host.Run(0.5);
        Assert.Equal(("Terminal", false), (CurrentScene, SceneTransitionManager.DissolveNeeded()));

        // Out and straight back in, then across to another portal: each time before the screen has gone dark.
        Jump(Vector3.Zero, garden.Portal + new Vector3(0, 0, -5));
        Assert.Equal(["Garden", "Terminal"], ShownScenes());
        Jump(Vector3.Zero, oasis.Portal + new Vector3(0, 0, -5));
        Assert.Equal(["Oasis", "Terminal"], ShownScenes());
        Jump(Vector3.Zero);
        AssertAtRestInTerminal();

        void Jump(params Vector3[] stops)
        {
            foreach (var stop in stops)
            {
                // Places the feet directly and moves on after 0.2 s, so the next stop interrupts
                // whatever this one has begun.
                Feet.Position = stop;
                host.Run(0.2);
            }

            host.Run(1);
        }
    }

    [Theory]
    [InlineData(13.5, "Terminal")]
    [InlineData(17, "Garden")]
    [InlineData(23, "Garden")]
    [InlineData(42, "Oasis")]
    public void The_idle_tour_can_be_broken_off_anywhere_and_the_portals_still_carry_the_player(double seconds, string reached)
    {
        using var host = new TestHost("Terminal") { FrameTime = 0.05 };
        var visitor = new HubVisitor(host);
        var start = Eye.Position;

        // The row's seconds are counted after 30 s without input: at 13.5 the tour is still in the
        // Terminal, at 17 it has reached the garden.
        host.Run(30 + seconds);
        Assert.Equal(reached, CurrentScene);
        // The places lie more than 1000 from the world's origin, so the distance shows that the
        // eye itself has moved and not just the scene's name.
        Assert.Equal(reached != "Terminal", Eye.Position.Length() > 1000);

        host.Tap(Key.MouseLeft);
        host.Run(1);
        AssertNear(start, Eye.Position);
        AssertAtRestInTerminal();

        visitor.WalkUpTo(GardenScene.Destination);
        visitor.Travel();
        visitor.WalkTo(GardenScene.Destination.Origin + new Vector3(-0.6f, 0, -5.6f));
        visitor.Travel();
        Assert.Equal("Terminal", CurrentScene);
    }

    [Fact]
    public void After_a_trip_and_back_the_idle_tour_still_visits_the_places()
    {
        using var host = new TestHost("Terminal") { FrameTime = 0.05 };
        var visitor = new HubVisitor(host);
        visitor.WalkUpTo(GardenScene.Destination);
        visitor.Travel();
        visitor.WalkTo(GardenScene.Destination.Origin + new Vector3(-0.6f, 0, -5.6f));
        visitor.Travel();
        Assert.Equal("Terminal", CurrentScene);

        // The same wait as in the tour's Garden row at 17 s, so an earlier trip must not upset the
        // schedule.
        host.Run(30 + 17);

        Assert.Equal("Garden", CurrentScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leads_to_the_menu_from_mid_dissolve_or_from_the_seat_and_the_hub_starts_afresh(bool seated)
    {
        using var host = new TestHost("Terminal");
        var visitor = new HubVisitor(host);
        visitor.WalkUpTo(CockpitScene.Destination);
        visitor.LookAt(Dial.Position);
        // Half a second stops in mid-dissolve; 3 s are enough to end up in the seat.
        host.Run(seated ? 3 : 0.5);

        host.Tap(Key.Escape);
        Assert.False(Cursor.IsLocked);
        host.Click("Main menu");
        host.Step(3);
        Assert.Equal(("Menu", false), (Scenes.Active.Name, SceneTransitionManager.IsAvailable()));
        // Loading another scene does not by itself remove a player that is kept in the persistent
        // scene. Inactive objects are searched too, so one that is merely hidden fails the test.
        Assert.Null(Find.First<PlayerManager>(includeInactive: true));

        host.Click("Showcase");
        // The earlier player is gone, so the fresh hub needs a visitor of its own.
        new HubVisitor(host).WalkUpTo(OasisScene.Destination);
        Assert.Equal(["Oasis", "Terminal"], ShownScenes());
    }

    [Fact]
    public void The_garden_runs_alone_and_its_bridge_bears_the_player()
    {
        using var host = new TestHost("Garden");
        host.Step();
        var origin = GardenScene.Destination.Origin;
        Feet.Position = origin + new Vector3(-9, 0, 15);
        // A yaw of 90° faces +X, so W leads along the bridge and D pushes toward -Z, from 15 to
        // the railing that stops the player between 14 and 14.6.
        Feet.Rotation = Quaternion.Euler(0, 90, 0);

        host.Input.Press(Key.W);
        host.RunUntil(() => Feet.Position.X > origin.X, seconds: 4);
        Assert.Equal(1.5f, Feet.Position.Y, 0.1f);

        // Pressing into the railing slides the player along it.
        host.Input.Press(Key.D);
        host.Run(1.5);
        Assert.InRange(Feet.Position.Z, 14, 14.6f);
        Assert.InRange(Feet.Position.X - origin.X, 2.5f, 6);
    }

    private static bool Sees(int layer) => Layers.Includes(Camera.Main!.LayerMask, layer);

    /// <summary>
    /// Leaves out scenes that are loaded but have their root switched off. The sorting makes the
    /// result independent of the order of loading, so expected names must be alphabetical.
    /// </summary>
    private static string[] ShownScenes() =>
        [.. Find.All<SceneMetaData>().ToList().Where(scene => scene.Root!.IsActive).Select(scene => scene.Scene!.Name).Order()];

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.15f, $"Expected {expected}, but was at {actual}.");

    private static void AssertAtRestInTerminal()
    {
        Assert.Equal(("Terminal", true), (CurrentScene, SceneTransitionManager.IsInTerminal()));
        Assert.Equal(["Terminal"], ShownScenes());
        // A single live camera means that the portal's view is off, and weights that add up to 1
        // mean that no volume is left half blended or doubled.
        Assert.Equal(1, Find.Live<Camera>().Count);
        Assert.Equal(1, Find.Live<Volume>().ToList().Sum(volume => volume.Weight));
    }
}
