/*
 * Apply saves the beam's scale and whether the hit object is active, then Show sets the picture's
 * values; Restore sends the saved ones through Show again. The miss object has no saved state,
 * since it is set to the opposite of the hit object both times.
 */
namespace QuenliRoads.Showcase;

/// <summary>For the picture only, stretches a beam to its point of impact and shows either the hit or the miss.</summary>
public sealed class WormLazerBeam : RenderTimeEffect
{
    private bool cachedActive;
    private Vector3 cachedBeamScale;

    public bool hitting { get; set; }
    public SceneObject? beamHitObj { get => field.OrNull(); set; }
    public SceneObject? beamMissObj { get => field.OrNull(); set; }
    public Transform? beamPivot { get => field.OrNull(); set; }

    protected override void Apply()
    {
        if (beamPivot is null || beamHitObj is null)
            return;

        (cachedBeamScale, cachedActive) = (beamPivot.LocalScale, beamHitObj.IsActiveSelf);
        // A hit object at local Z -12 gives the beam a Y scale of 12.
        Show(cachedBeamScale.WithY(-beamHitObj.Transform.LocalPosition.Z), hitting);
    }

    protected override void Restore() => Show(cachedBeamScale, cachedActive);

    private void Show(Vector3 beamScale, bool hit)
    {
        if (beamPivot is null || beamHitObj is null || beamMissObj is null)
            return;

        beamPivot.LocalScale = beamScale;
        beamHitObj.SetActive(hit);
        beamMissObj.SetActive(!hit);
    }
}
