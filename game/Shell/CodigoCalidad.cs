namespace QuenliRoads.Game;

/// <summary>Applies and stores the quality level that a dropdown shows.</summary>
public sealed class CodigoCalidad : Component
{
    public const string PreferenceKey = "numeroDeCalidad";

    public Dropdown? dropdown { get => field.OrNull(); set; }

    public int calidad { get; private set; }

    public void AjustarCalidad()
    {
        calidad = dropdown.Required().Value;
        Quality.Level = calidad;
        Preferences.Set(PreferenceKey, calidad);
    }

    protected override void OnStart()
    {
        var choices = dropdown.Required();

        // A level from the command line is for this run alone: it is shown, and the stored one is left as it is.
        if (Host.Current.Setup.QualityOverride is { } level)
        {
            calidad = level;
            choices.SetSilently(level);
            return;
        }

        calidad = Preferences.GetInt(PreferenceKey, Quality.DefaultLevel, min: 0, max: Quality.Levels.Count - 1);
        choices.Value = calidad;
        AjustarCalidad();
    }
}
