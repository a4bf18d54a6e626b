/*
 * Looks up the tagged options controller once at start, then activates its screen whenever Escape
 * goes down.
 */
namespace QuenliRoads.Game;

/// <summary>Opens the options screen on Escape.</summary>
public sealed class CodigoOpciones : Component
{
    public ControladorDeOpciones? panelOpciones { get => field.OrNull(); private set; }

    /// <summary>
    /// Only ever shows the screen, so a second Escape does not toggle it from here.
    /// </summary>
    public void MostrarOpciones() => panelOpciones.Required().pantallaOpciones.Required().SetActive(true);

    protected override void OnStart() =>
        panelOpciones = Find.Tagged(ControladorDeOpciones.Tag).Required().Get<ControladorDeOpciones>();

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            MostrarOpciones();
    }
}
