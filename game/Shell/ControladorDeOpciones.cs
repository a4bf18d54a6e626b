namespace QuenliRoads.Game;

/// <summary>Holds the options screen. Other scenes find it by its object's tag.</summary>
public sealed class ControladorDeOpciones : Component
{
    public const string Tag = "opciones";

    public SceneObject? pantallaOpciones { get => field.OrNull(); set; }
}
