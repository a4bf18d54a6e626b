namespace QuenliRoads.Content;

/// <summary>Gives the evening and the night a finish of their own, by weighting two volumes with the time of day.</summary>
internal sealed class HourlyGrading(Volume evening, Volume night) : Component
{
    private static readonly Curve _evening = Curve.Smooth((0.66f, 0), (0.725f, 1), (0.75f, 1), (0.775f, 0));
    private static readonly Curve _night = Curve.Smooth((0.23f, 1), (0.262f, 0), (0.752f, 0), (0.79f, 1));

    public static void Add(SceneObject parent)
    {
        var golden = new ColorGrading { Filter = { Value = new Color(1.22f, 1.03f, 0.92f) } };

        // The eye opens up and loses colour by moonlight. Without this the meadows stay as green as by day.
        var moonlit = new ColorGrading { Saturation = { Value = -22 }, Filter = { Value = new Color(1.08f, 1.25f, 1.58f) } };

        var holder = parent.CreateChild("Hourly Grading");
        holder.Add(new HourlyGrading(VolumeOf(golden), VolumeOf(moonlit)));

        Volume VolumeOf(ColorGrading grading) => holder.Add(new Volume { Profile = new VolumeProfile(grading), Weight = 0 });
    }

    protected override void OnLateUpdate()
    {
        var time = QuenliGlobal.GetTimeOfDayMainValue();
        night.Weight = _night.Evaluate(time);

        // Under a closed sky there is no golden hour.
        var cloudCover = Shader.Globals.GetFloat(QuenliShaderID.m_cloudHeightDensity);
        evening.Weight = _evening.Evaluate(time) * Maths.InverseLerp(1, 0.5f, cloudCover);
    }
}
