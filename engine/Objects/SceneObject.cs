namespace QuenliRoads.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private SceneObject(Scene scene)
    {
        Scene = scene;
        Transform = new Transform(this);
    }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public override string Name
    {
        get => base.Name;
        set
        {
            ObjectIndex.Current.Names.Move(this, base.Name, value);
            base.Name = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            ObjectIndex.Current.Tags.Move(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>0 to 31; see <see cref="Layers"/>. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It is active only while its ancestors' switches are on as well.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; } = true;

    /// <summary>Creates an object under a parent, else in the scene being built, else in the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        if (parent is null)
            return CreateRoot(name, Scenes.Receiving);

        var child = new SceneObject(parent.Scene) { Name = name, Layer = parent.Layer, IsActive = parent.IsActive };
        child.Transform.Link(parent.Transform);
        return child;
    }

    /// <summary>Holds back the waking of new components until the scope ends, so that they can be wired up first.</summary>
    public static WakeScope WakeTogether() => Lifecycle.Current.OpenScope();

    public SceneObject CreateChild(string name) => Create(name, this);

    /// <summary>Sets the pose relative to the parent, and returns the object for further building.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null)
    {
        Transform.LocalPosition = position;
        Transform.LocalRotation = rotation ?? Transform.LocalRotation;
        return this;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerOfTree(layer);
    }

    /// <summary>Makes this a root that no scene load destroys.</summary>
    public void KeepAcrossLoads() => MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Scene.RemoveRoot(this);
        scene.AddRoot(this);
        Join(scene);
    }

    internal static SceneObject CreateRoot(string name, Scene scene)
    {
        var root = new SceneObject(scene) { Name = name };
        root.Transform.Link(null);
        return root;
    }

    internal void Join(Scene scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.Children)
            child.Object.Join(scene);
    }

    internal void RefreshActivity()
    {
        using var together = WakeTogether();
        SpreadActivity();
    }

    private void SpreadActivity()
    {
        var active = IsActiveSelf && !IsBeingDestroyed && (Transform.Parent?.Object.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in _components)
            Lifecycle.Current.Reconsider(component);
        foreach (var child in Transform.Children)
            child.Object.SpreadActivity();
    }

    private protected override void TearDown()
    {
        // The whole tree is disabled before any of it is destroyed, so OnDisable still finds its neighbours.
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
            child.Object.DestroyNow();

        ObjectIndex.Current.Names.Move(this, Name, "");
        ObjectIndex.Current.Tags.Move(this, Tag, "");
        Transform.DestroyWithObject();
    }
}
