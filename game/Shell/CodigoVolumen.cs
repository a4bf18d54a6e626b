namespace QuenliRoads.Game;

/// <summary>Applies and stores the master volume that a slider shows, and shows an icon while it is zero.</summary>
public sealed class CodigoVolumen : Component
{
    public const string PreferenceKey = "volumenAudio";

    private const float DefaultVolume = 0.5f;

    public Slider? slider { get => field.OrNull(); set; }

    public float sliderValue { get; private set; }

    public Image? imagenMute { get => field.OrNull(); set; }

    public void ChangeSlider(float valor)
    {
        sliderValue = valor;
        Preferences.Set(PreferenceKey, valor);
        Audio.Volume = slider.Required().Value;
        RevisarSiEstoyMute();
    }

    public void RevisarSiEstoyMute() => imagenMute.Required().Enabled = sliderValue == 0;

    protected override void OnStart()
    {
        var control = slider.Required();
        control.Value = Preferences.GetFloat(PreferenceKey, DefaultVolume, control.Min, control.Max);

        // A slider that stood at the stored value already has raised no event.
        sliderValue = control.Value;
        Audio.Volume = control.Value;
        RevisarSiEstoyMute();
    }
}
