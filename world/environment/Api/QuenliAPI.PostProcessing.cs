namespace QuenliRoads.World;

// The scene's global post effects: depth of field and exposure.
public static partial class QuenliAPI
{
    /// <summary>The profile of the volume that is named as the scene's own, else of the first global one.</summary>
    public static VolumeProfile? GetGlobalProcessingProfile() =>
        (FirstVolume(IsNamedGlobal) ?? FirstVolume(static volume => volume.IsGlobal))?.Profile;

    public static DepthOfField? GetDepthOfFieldSettings() => GetGlobalProcessingProfile()?.Get<DepthOfField>();

    /// <summary>Writes only to a volume that is named as the scene's own, and leaves its override switches alone.</summary>
    public static void SetDepthOfFieldSettings(PhotoModeValues? photoModeProfile)
    {
        if (photoModeProfile is not { } values || FirstVolume(IsNamedGlobal)?.Profile?.Get<DepthOfField>() is not { } effect)
            return;

        effect.IsActive = values.m_dofActive;
        effect.Aperture.Store(values.m_dofAperture);
        effect.FocalLength.Store(values.m_dofFocalLength);
        effect.FocusDistance.Store(values.m_dofFocusDistance);
        effect.KernelSize.Store((BlurKernel)values.m_dofKernelSize);
    }

    public static void CopyDepthOfFieldProperties(DepthOfField? source, DepthOfField? dest)
    {
        if (source is null || dest is null)
            return;

        dest.IsActive = source.IsActive;
        Copy(source.FocusDistance, dest.FocusDistance);
        Copy(source.Aperture, dest.Aperture);
        Copy(source.FocalLength, dest.FocalLength);
        Copy(source.KernelSize, dest.KernelSize);

        static void Copy<T>(VolumeValue<T> from, VolumeValue<T> to) => (to.Value, to.Overrides) = (from.Value, from.Overrides);
    }

    /// <summary>False when the global profile has no exposure.</summary>
    public static bool GetPostFXExposure(out float exposureValue)
    {
        var exposure = GetGlobalProcessingProfile()?.Get<Exposure>();
        exposureValue = exposure?.Key.Value ?? 0;
        return exposure is not null;
    }

    public static void SetPostFXExposure(float exposureValue) =>
        GetGlobalProcessingProfile()?.Get<Exposure>()?.Key.Store(exposureValue);

    /// <summary>Whether the main camera can focus by itself, whether or not it does at present.</summary>
    public static bool GetAutoFocusDepthOfField() => QuenliUtils.GetCamera()?.Get<AutoDepthOfField>() is not null;

    public static void SetAutoFocusDepthOfField(bool enabled) =>
        QuenliUtils.GetCamera()?.Get<AutoDepthOfField>()?.m_disableSystem = !enabled;

    private static bool IsNamedGlobal(Volume volume) =>
        volume.Name.Contains("Global Post Processing") || volume.Name.Contains("Post FX");

    private static Volume? FirstVolume(Func<Volume, bool> matches)
    {
        foreach (var volume in Find.All<Volume>())
        {
            if (matches(volume))
                return volume;
        }

        return null;
    }

    // Setting a value switches its override on, so the switch is put back as it was.
    private static void Store<T>(this VolumeValue<T> parameter, T value) =>
        (parameter.Value, parameter.Overrides) = (value, parameter.Overrides);
}
