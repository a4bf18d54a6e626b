namespace QuenliRoads.Game;

/// <summary>The cargo display: shows the model that belongs to the tag of the zone that its object entered last.</summary>
public sealed class MostrarPorTagSinExit : Component
{
    /// <summary>Whether showing one model hides the others.</summary>
    public bool ocultarOtrosAlActivar = true;

    /// <summary>The kilograms that a shown load adds to the vehicle.</summary>
    public float cargoMass = 1200;

    public SceneObject? objMadera { get => field.OrNull(); set; }

    public SceneObject? objTronco { get => field.OrNull(); set; }

    public SceneObject? objJawa { get => field.OrNull(); set; }

    public SceneObject? objBarril { get => field.OrNull(); set; }

    public SceneObject? objMaderaM { get => field.OrNull(); set; }

    public void MostrarSolo(SceneObject? objetivo)
    {
        if (objetivo.OrNull() is not { } model)
        {
            Log.Warning("[MostrarPorTagSinExit] Falta asignar el objeto para este Tag.");
            return;
        }

        if (ocultarOtrosAlActivar)
            OcultarTodos();
        model.SetActive(true);
        Get<CarController>()?.Payload = cargoMass;
    }

    public void OcultarTodos()
    {
        foreach (var model in (ReadOnlySpan<SceneObject?>)[objMadera, objTronco, objJawa, objBarril, objMaderaM])
            model?.SetActive(false);
        Get<CarController>()?.Payload = 0;
    }

    protected override void OnStart() => OcultarTodos();

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case CargoTags.Delivered: OcultarTodos(); break;
            case CargoTags.Planks: MostrarSolo(objMadera); break;
            case CargoTags.Logs: MostrarSolo(objTronco); break;
            case CargoTags.Crates: MostrarSolo(objJawa); break;
            case CargoTags.Barrels: MostrarSolo(objBarril); break;
            case CargoTags.Firewood: MostrarSolo(objMaderaM); break;
        }
    }
}
