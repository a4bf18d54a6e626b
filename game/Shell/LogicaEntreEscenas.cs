namespace QuenliRoads.Game;

/// <summary>Keeps its object alive across scene loads. The first copy stays; later ones remove themselves.</summary>
public sealed class LogicaEntreEscenas : Component
{
    protected override void OnWake()
    {
        if (Find.All<LogicaEntreEscenas>().Count == 1)
        {
            Object.KeepAcrossLoads();
            return;
        }

        // Switched off first, so that nothing below it starts in the frame that it has left.
        Object.SetActive(false);
        Object.Destroy();
    }
}
