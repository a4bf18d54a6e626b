namespace QuenliRoads.World;

/// <summary>
/// Careful writing to the sky's and the weather's materials, any of which a scene may have replaced or left out.
/// </summary>
internal static class SkyMaterial
{
    public static bool Offers(this Material? material, PropertyId property) =>
        QuenliUtils.ValidateShaderProperty(material, property);

    public static void SetIfPresent(this Material? material, PropertyId property, float? value)
    {
        if (value is { } number && material.Offers(property))
            material?.Properties.Set(property, number);
    }

    public static void SetIfPresent(this Material? material, PropertyId property, Color? value)
    {
        if (value is { } color && material.Offers(property))
            material?.Properties.Set(property, color);
    }

    /// <summary>Keeps the height of the sky's fog band within the shader's range.</summary>
    public static float? FogHeight(float? height) => height is { } value ? Math.Clamp(value, -1000, 8000) : null;

    public static float? FogGradient(float? gradient) => gradient is { } value ? Maths.Clamp01(value) : null;
}
