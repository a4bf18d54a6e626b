namespace QuenliRoads.Content;

/// <summary>Gives some hours a finish of their own, by weighting a volume with the time of day.</summary>
internal sealed class HourlyGrading(Volume volume, Curve weight) : Component
{
    public static void Add(SceneObject parent)
    {
        // The eye loses colour by moonlight. Without this the meadows stay as green as by day.
        var night = new ColorGrading { Saturation = { Value = -24 }, Filter = { Value = new Color(0.93f, 0.99f, 1.3f) } };
        Add(parent, "Night Grading", night, Curve.Smooth((0.21f, 1), (0.255f, 0), (0.755f, 0), (0.8f, 1)));

        var evening = new ColorGrading { Filter = { Value = new Color(1.22f, 1.03f, 0.92f) } };
        Add(parent, "Evening Grading", evening, Curve.Smooth((0.66f, 0), (0.725f, 1), (0.75f, 1), (0.775f, 0)));
    }

    protected override void OnLateUpdate()
    {
        // Under a closed sky there is no golden hour, and the light is grey enough already.
        var cloudCover = Shader.Globals.GetFloat(QuenliShaderID.m_cloudHeightDensity);
        volume.Weight = weight.Evaluate(QuenliGlobal.GetTimeOfDayMainValue()) * Maths.InverseLerp(1, 0.5f, cloudCover);
    }

    private static void Add(SceneObject parent, string name, ColorGrading grading, Curve weight)
    {
        var holder = parent.CreateChild(name);
        holder.Add(new HourlyGrading(holder.Add(new Volume { Profile = new VolumeProfile(grading), Weight = 0 }), weight));
    }
}
