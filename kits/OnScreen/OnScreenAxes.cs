namespace QuenliRoads.Kits;

/// <summary>The named axes that on-screen controls feed.</summary>
public static class OnScreenAxes
{
    /// <summary>The sum of the held buttons that push the axis, within -1..1.</summary>
    public static float Read(string axis)
    {
        var sum = 0f;
        foreach (var button in Find.Live<OnScreenButton>())
        {
            if (button.IsHeld && button.Axis == axis)
                sum += button.Value;
        }

        return Math.Clamp(sum, -1, 1);
    }
}
