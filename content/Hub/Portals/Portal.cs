namespace QuenliRoads.Content;

/// <summary>Builds the framed screens through which the player crosses between the terminal and a place.</summary>
public static class Portal
{
    public const float Width = 6;
    public const float Height = 3.9f;

    /// <summary>How far before the screen its rail stands, far enough back that the screen never fills the view.</summary>
    public const float RailDistance = 1.7f;

    private const float FadeSeconds = 0.6f;

    private static readonly PropertyId _opening = "_Opening";

    /// <summary>
    /// The floor before a screen, on which the screen is on. A place's gate stands at its far end and faces the other way,
    /// so that a teleport in either direction lands the player on the apron of the portal that leads back.
    /// </summary>
    public static Bounds Apron => new(new Vector3(-4, -1, -9), new Vector3(4, 4, 0));

    /// <summary>A portal of the terminal.</summary>
    public static SceneLoader AddEntrance(HubPlace terminal, Destination destination)
    {
        var owner = terminal.Root.CreateChild($"{destination.Name} Portal").At(destination.Portal);
        var loader = Add(terminal, owner, destination.Name, destination.Name, destination.Tagline, destination.Accent, destination.Look());
        loader.ReferencePoint = owner.Transform;
        return loader;
    }

    /// <summary>A place's way back, which is inactive until the player arrives.</summary>
    public static SceneObject AddGate(HubPlace place, Destination destination)
    {
        var owner = place.Root.CreateChild("Gate").At(new(0, 0, Apron.Min.Z), Quaternion.Euler(0, 180, 0));
        var loader = Add(
            place, owner, TerminalScene.Name, TerminalScene.Title, "The way back", TerminalScene.Accent, TerminalScene.Look());
        loader.m_SkipLoading = true;
        loader.ControllPanel = owner;

        // The terminal's spawn point is the origin of its hall.
        loader.ReferencePoint = place.Root.CreateChild("Hall Origin").At(-destination.Portal).Transform;
        owner.SetActive(false);
        return owner;
    }

    /// <param name="name">The scene that the portal leads to.</param>
    /// <param name="title">What the portal calls it.</param>
    private static SceneLoader Add(
        HubPlace place, SceneObject owner, string name, string title, string tagline, Color accent, VolumeProfile look)
    {
        place.AddModel(PortalModel.Frame(), Materials.Matte, owner);
        place.AddModel(PortalModel.Lights(accent), HubMaterials.Lamp(1.5f), owner);
        place.AddModel(PortalModel.Sign(), Materials.Unlit(owner.Scene.Own(PortalModel.Lettering(title, tagline, accent))), owner);
        owner.Add(new BoxCollider { Center = Apron.Center, Size = Apron.Size, IsTrigger = true });

        // The screen is solid out to its rail, and a little beyond its frame on either side, so that the player looks
        // through it from a step away and never walks into it, nor up to its edge along the wall.
        const float Back = 0.4f, Beside = 1.8f;
        var front = -RailDistance - 0.05f;
        owner.CreateChild("Wall").Add(new BoxCollider
        {
            Center = new(0, 2, (front + Back) / 2),
            Size = new(Width + 2 * Beside, 5, Back - front),
        });

        var panel = ControlPanel.Add(owner, PortalModel.PanelPosition, title, accent);
        owner.CreateChild("Pedestal")
            .At(PortalModel.PanelPosition.WithY(0.6f))
            .Add(new BoxCollider { Size = new(0.5f, 1.2f, 0.5f) });
        var blendedIn = new Volume { Profile = look, IsGlobal = false, Size = place.Volume.Size, Priority = 1, Weight = 0 };
        return owner.Add(new SceneLoader
        {
            SceneName = name,
            m_CurrentVolume = place.Volume,
            m_DestinationVolume = owner.Add(blendedIn),
            ControllPanel = panel.Object,
            screen = AddScreen(place, owner, accent, panel),
        });
    }

    private static ScreenController AddScreen(HubPlace place, SceneObject owner, Color accent, LoadingBar panel)
    {
        var material = new Material("Hub/PortalScreen").With("_TransitionEdgeColor", accent);
        var screen = place.AddModel(PortalModel.Screen(), material, owner).Object;
        screen.Layer = GameLayers.PortalScreens;
        var controller = screen.Add(new ScreenController { controlPanel = panel });

        // Each fade sets out from where the last one got to, so that turning back halfway shows no jump.
        var opening = 0f;
        var turnOn = new AnimatorExit("Opening", ScreenController.OnSwitch, true);
        screen.Add(new Animator(
            new AnimatorState("Dark") { Exits = [turnOn] },
            new AnimatorState("Opening", FadeSeconds)
            {
                Pose = progress => material.With(_opening, opening = Math.Max(opening, progress)),
                Exits = [new("Closing", ScreenController.OnSwitch, false)],
            },
            new AnimatorState("Closing", FadeSeconds)
            {
                Pose = progress => material.With(_opening, opening = Math.Min(opening, 1 - progress)),
                Ended = controller.Callback,
                Exits = [turnOn],
            }));
        return controller;
    }
}
