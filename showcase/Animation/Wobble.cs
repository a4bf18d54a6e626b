/*
 * Apply saves the local position and scale, then adds offsets that chase random goals; Restore
 * writes the saved pair back, so it must follow an Apply. The offsets and their velocities live on
 * between frames, which makes the drift continuous although the transform is put back.
 */
namespace QuenliRoads.Showcase;

/// <summary>Lets its object drift and pulse in the picture only: the game's logic never sees it move.</summary>
public sealed class Wobble : RenderTimeEffect
{
    private Vector3 cachedPosition;
    private Vector3 randOffset;
    private Vector3 posOffset;
    private Vector3 offsetVel;
    private Vector3 cachedScale;
    private Vector3 randScale;
    private Vector3 scaleOffset;
    private Vector3 scaleVel;

    public bool positionJitter { get; set; } = true;
    public bool scaleJitter { get; set; }

    /// <summary>How far it may stray, in metres.</summary>
    public float scale { get; set; } = 5;

    public float speed { get; set; } = 1;

    protected override void Apply()
    {
        (cachedPosition, cachedScale) = (Transform.LocalPosition, Transform.LocalScale);
        // Offset and goal both start at zero, so the first call already draws a goal.
        if (Vector3.Distance(posOffset, randOffset) < 0.1f)
            randOffset = Chance.Generator.InUnitSphere() * scale;
        // One draw scales all three axes: at a scale of 2, a draw of 0.2 aims for 2.4.
        if (Vector3.Distance(scaleOffset, randScale) < 0.03f)
            randScale = cachedScale * Chance.Between(-0.25f, 0.25f);

        if (positionJitter)
        {
            posOffset = Maths.SmoothDamp(posOffset, randOffset, ref offsetVel, Time.Delta, Time.Delta, speed);
            Transform.Position += posOffset;
        }

        if (scaleJitter)
        {
            scaleOffset = Maths.SmoothDamp(scaleOffset, randScale, ref scaleVel, Time.Delta, Time.Delta, speed * 10);
            Transform.LocalScale += scaleOffset;
        }
    }

    protected override void Restore() => (Transform.LocalPosition, Transform.LocalScale) = (cachedPosition, cachedScale);
}
