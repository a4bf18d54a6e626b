/*
 * Drives the mission system and the cargo display from outside, by clicking widgets and moving a
 * player about, then reads the public state that results. The constructor builds one scene in
 * which the manager holds the missions, the UI lists them and the controller watches the player.
 * The test framework makes a new instance for each test case, so completion and unlock flags start
 * fresh. Visit is the step shared by the tests: it puts the player somewhere and lets one step
 * pass.
 */
namespace QuenliRoads.Game.Tests;

public sealed class MissionTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// The missions lie 100 apart along X, so the first argument of Visit chooses the mission and
    /// no cargo is within reach of another's place.
    /// </summary>
    private readonly Mission[] _missions = [MissionAt("A", 100), MissionAt("B", 200), MissionAt("C", 300)];
    private readonly MissionController _controller;
    private readonly Transform _player = SceneObject.Create("Player").Transform;

    public MissionTests()
    {
        // The using declaration holds this scope open to the end of the constructor, so it spans
        // the manager, the UI and the controller, which refer to the same missions.
        using var together = SceneObject.WakeTogether();
        SceneObject.Create("Manager").Add(new MissionManager { missions = _missions });
        var canvas = Widgets.Canvas("Missions");
        var detail = canvas.Column("Detail");
        canvas.Object.Add(new MissionUI
        {
            missionButtonPrefab = new Template("Row", root => root.Add(new Button()).Sized(200, 40).Label("Label", "")),
            missionListPanel = canvas.Column("List").Transform,
            missionDetailPanel = detail.Object,
            missionTitleText = detail.Label("Title", ""),
            missionDescriptionText = detail.Label("Description", ""),
            missionImage = detail.Picture("Picture", null),
        });
        // The player is a bare object without body or collider, so its position alone decides
        // pick-up and delivery.
        _controller = canvas.Object.Add(new MissionController
        {
            player = _player,
            MisionCompleta = canvas.Box("Banner").Hidden().Object,
        });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rows straddle the two limits: cargo is taken at 2 but not at 2.01, and delivered at 6
    /// but not at 6.01. In the first row the player stands right on the target, yet nothing is
    /// delivered because nothing was loaded.
    /// </summary>
    [Theory]
    [InlineData(2.01f, 0, false, false)]
    [InlineData(2, 6.01f, true, false)]
    [InlineData(2, 6, true, true)]
    public void Cargo_is_picked_up_and_delivered_only_within_reach(float toCargo, float toTarget, bool loads, bool delivers)
    {
        _controller.StartMission(_missions[0]);

        Visit(100, toCargo, 0);
        // Loading hides the cargo instance and keeps the reference to it, so the two flags must be
        // opposites.
        Assert.Equal((loads, !loads), (_controller.hasObject, _controller.objectInstance!.IsActive));
        Visit(100, toTarget, 50);

        Assert.Equal((delivers, delivers), (_missions[0].isCompleted, _controller.MisionCompleta!.IsActive));
    }

    [Fact]
    public void A_delivery_unlocks_only_the_next_mission_shows_the_banner_for_two_seconds_and_can_be_made_again()
    {
        // B is still locked, so the click must start nothing and the row must show grey.
        _host.Click("List/B");
        Assert.Null(_controller.currentMission);
        Assert.Equal(Color.Grey, _host.Ui("List/B").Get<Button>()!.Colors.Normal);
        _host.Click("List/A");
        Assert.Equal(["A", "Carry A"], _host.ShownTexts());

        // The second round does not start the mission again: after a delivery, the cargo must be
        // there to collect once more.
        for (var round = 0; round < 2; round++)
        {
            Visit(100, 0, 0);
            Visit(100, 0, 50);
            // The banner lasts two seconds: it must still show after 1.9 and be gone after a
            // further 0.2, at about 2.1.
            _host.Run(1.9);
            Assert.True(_controller.MisionCompleta!.IsActive);
            _host.Run(0.2);
            Assert.False(_controller.MisionCompleta.IsActive);
        }

        MissionUI.Instance!.BackToMissionList();
        // A was delivered twice, yet only B has opened. A repeated delivery must not unlock C.
        Assert.Equal([true, true, false], _host.Ui("List").Object.GetAllInTree<Button>(true).Select(row => row.Interactable));
        Assert.Equal(2, _host.Log.Expect(LogLevel.Info, "Objeto recogido: A"));
        Assert.Equal(2, _host.Log.Expect(LogLevel.Info, "Misión completada: A"));
    }

    [Fact]
    public void Another_mission_replaces_the_running_one_and_a_second_manager_gives_way()
    {
        _controller.StartMission(_missions[0]);
        Visit(100, 0, 0);
        // The references are kept in locals because the controller's own fields are overwritten
        // when the next mission starts.
        var (cargo, target) = (_controller.objectInstance!, _controller.deliveryInstance!);
        // A mission without a target must still start; it then has cargo but no delivery instance.
        _missions[1].deliveryTarget = null;

        _controller.StartMission(_missions[1]);
        var second = SceneObject.Create("Second").Add(new MissionManager { missions = [_missions[2]] });
        _host.Step();

        Assert.True(cargo.IsDestroyed && target.IsDestroyed && !_controller.hasObject);
        Assert.Equal(200, Find.Named("ObjectToCollect")!.Transform.Position.X);
        Assert.Null(_controller.deliveryInstance);
        // C comes last for the first manager but first for the second, and it is expected to be
        // available although the second manager is gone.
        Assert.True(second.IsDestroyed && _missions[2].isAvailable);
    }

    /// <summary>
    /// Tags are entered from left to right. With hiding on, the last one wins, so Madera gives way
    /// to Barril; with hiding off they add up, and an unknown tag such as Other changes nothing.
    /// MisionCompleta clears the display, and MaderaM, which has no object assigned here, warns and
    /// leaves Jawa showing.
    /// </summary>
    [Theory]
    [InlineData(true, "Madera Barril", "Barril")]
    [InlineData(false, "Tronco Jawa Other", "Tronco Jawa")]
    [InlineData(true, "Madera MisionCompleta", "")]
    [InlineData(true, "Jawa MaderaM", "Jawa")]
    public void The_display_shows_the_cargo_of_the_zones_that_were_entered(bool hidesOthers, string zones, string shown)
    {
        var carrier = _player.Object;
        carrier.Add(new Body { IsKinematic = true });
        carrier.Add<BoxCollider>();
        carrier.Add(new MostrarPorTagSinExit
        {
            ocultarOtrosAlActivar = hidesOthers,
            objMadera = carrier.CreateChild("Madera"),
            objTronco = carrier.CreateChild("Tronco"),
            objJawa = carrier.CreateChild("Jawa"),
            objBarril = carrier.CreateChild("Barril"),
        });

        foreach (var (index, tag) in zones.Split(' ').Index())
        {
            var zone = SceneObject.Create("Zone").At(Vector3.Right * 10 * index);
            zone.Tag = tag;
            zone.Add(new SphereCollider { IsTrigger = true });
            Visit(10 * index, 0, 0);
        }

        // Moving out of the last zone before looking shows that leaving does not hide the load.
        Visit(-50, 0, 0);
        var visible = _player.Children.ToArray().Where(load => load.Object.IsActive);
        // Names are joined in the order the children were created, not the order of the visits.
        Assert.Equal(shown, string.Join(' ', visible.Select(load => load.Name)));
        Assert.Equal(zones.EndsWith("MaderaM"), _host.Log.Warnings.Any(warning => warning.Contains("Falta asignar")));
    }

    /// <summary>
    /// Cargo and target are 50 apart, far beyond both reaches, so one visit cannot both load and
    /// deliver.
    /// </summary>
    private static Mission MissionAt(string title, float x) => new()
    {
        missionTitle = title,
        description = $"Carry {title}",
        objectToCollect = new Template("Cargo", _ => { }) { Position = new(x, 0, 0) },
        deliveryTarget = new Template("Target", _ => { }) { Position = new(x, 0, 50) },
    };

    private void Visit(float x, float y, float z)
    {
        _player.Position = new(x, y, z);
        _host.Step();
    }
}
