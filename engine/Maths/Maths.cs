namespace QuenliRoads.Engine;

/// <summary>The scalar arithmetic that games keep needing. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends by <paramref name="t"/> clamped to 0..1; both ends come out exactly.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but easing in and out.</summary>
    public static float SmoothRamp(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        Math.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    /// <summary>The share of a gap to close in one step so that it decays at <paramref name="rate"/> at any frame rate.</summary>
    public static float Easing(float rate, float deltaTime) => 1 - MathF.Exp(-rate * deltaTime);

    /// <summary>Wraps into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>
    /// Critically damped smoothing that never overshoots. The caller keeps <paramref name="rate"/> between steps.
    /// </summary>
    public static float SmoothDamp(
        float current, float target, ref float rate, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var rates = new Vector3(rate, 0, 0);
        var result =
            SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref rates, smoothTime, deltaTime, maxSpeed);
        rate = rates.X;
        return result.X;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float)"/>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 rate, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = Math.Max(smoothTime, 0.0001f);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = (current - target).LimitedTo(maxSpeed * smoothTime);
        var drift = (rate + omega * change) * deltaTime;
        rate = (rate - omega * drift) * decay;

        var result = current - change + (change + drift) * decay;
        if (Vector3.Dot(target - current, result - target) <= 0)
            return result;

        rate = Vector3.Zero;
        return target;
    }
}
