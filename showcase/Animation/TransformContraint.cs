/*
 * Each update mixes the poses of constraintA and constraintB into one goal, then places the pivot
 * between this object's own pose and that goal, with separate shares for position, rotation and
 * scale. The starting end is this object's present pose, not where the pivot was left. While
 * either constraint is missing, the pivot is not touched.
 */
namespace QuenliRoads.Showcase;

/// <summary>Draws a pivot from this object's pose toward a blend of two other poses.</summary>
public sealed class TransformContraint : Component
{
    public Transform? pivot { get => field.OrNull(); set; }
    public Transform? constraintA { get => field.OrNull(); set; }
    public Transform? constraintB { get => field.OrNull(); set; }

    /// <summary>0 aims for the first pose, 1 for the second.</summary>
    public float blendContraints { get; set; }

    /// <summary>Scales the three blends below.</summary>
    public float blendTotal { get; set; }

    public float blendPosition { get; set; }
    public float blendRotation { get; set; }
    public float blendScale { get; set; }

    public void UpdateConstraint()
    {
        if (constraintA is not { } a || constraintB is not { } b)
            return;

        var between = Maths.Clamp01(blendContraints);
        var positionWS = Vector3.Lerp(a.Position, b.Position, between);
        var rotation = Quaternion.Slerp(a.Rotation, b.Rotation, between);
        var scale = Vector3.Lerp(a.Scale, b.Scale, between);

        var target = pivot.Required();
        target.SetPose(
            Vector3.Lerp(Transform.Position, positionWS, Share(blendPosition)),
            Quaternion.Slerp(Transform.Rotation, rotation, Share(blendRotation)));
        target.LocalScale = Vector3.Lerp(Transform.LocalScale, scale, Share(blendScale));
    }

    protected override void OnUpdate() => UpdateConstraint();

    /// <summary>
    /// The clamp comes after the product: a total of 2 turns a blend of 0.4 into 0.8, and one of
    /// 0.6 into 1, not 1.2.
    /// </summary>
    private float Share(float blend) => Maths.Clamp01(blendTotal * blend);
}
