using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace QuenliRoads.World;

// Colours, curves, materials and the copying of records.
public static partial class QuenliUtils
{
    private const float SameColorDistanceSquared = 9.9999994e-11f;

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a '#'. Anything else gives white.</summary>
    public static Color GetColorFromHTML(string htmlString)
    {
        var digits = htmlString.AsSpan(htmlString.StartsWith('#') ? 1 : 0);
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
        {
            return Color.White;
        }

        var (channels, bits) = digits.Length <= 4 ? (digits.Length, 4) : (digits.Length / 2, 8);
        var full = (1u << bits) - 1;
        return new Color(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);

        float Channel(int index) => (packed >> (channels - 1 - index) * bits & full) / (float)full;
    }

    /// <summary>Whether two colours are the same but for their alpha.</summary>
    public static bool CheckColorKey(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;

    public static Color ColorInvert(Color color) => Color.FromVector(Vector4.One - color.ToVector());

    /// <summary>Whether a gradient has nothing but this colour.</summary>
    public static bool CheckGradientColorKeys(ReadOnlySpan<(float Time, Color Color)> keys, Color color)
    {
        foreach (var key in keys)
        {
            if (!(Vector4.DistanceSquared(key.Color.ToVector(), color.ToVector()) < SameColorDistanceSquared))
                return false;
        }

        return true;
    }

    /// <summary>Whether a gradient differs from another, alpha aside. It counts as differing from an empty one.</summary>
    public static bool CheckGradientColorKeys(
        ReadOnlySpan<(float Time, Color Color)> keys, ReadOnlySpan<(float Time, Color Color)> checkKeys)
    {
        if (checkKeys.IsEmpty || keys.Length != checkKeys.Length)
            return true;

        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i].Time != checkKeys[i].Time || !CheckColorKey(keys[i].Color, checkKeys[i].Color))
                return true;
        }

        return false;
    }

    /// <summary>Whether a curve has nothing but this value.</summary>
    public static bool CheckAnimationCurveKeys(ReadOnlySpan<CurveKey> keys, float value)
    {
        foreach (var key in keys)
        {
            if (key.Value != value)
                return false;
        }

        return true;
    }

    /// <summary>Whether there is a material and it has the property, which may be given by name.</summary>
    public static bool ValidateShaderProperty([NotNullWhen(true)] Material? material, PropertyId property) =>
        material.OrNull()?.Has(property) ?? false;

    /// <summary>Water is a mesh with two materials: the surface from above, and from below.</summary>
    public static Material? GetWaterMaterial(string objectName, bool getUnderWaterMaterial = false) =>
        Find.Named(objectName)?.Get<MeshRenderer>() is { Material: { } above, SecondMaterial: { } below }
            ? getUnderWaterMaterial ? below : above
            : null;

    public static Material? GetParticleMaterial(SceneObject? holder) => holder.OrNull()?.Get<ParticleRenderer>()?.Material;

    public static Material? GetParticleMaterial(string objectName) => GetParticleMaterial(Find.Named(objectName));

    /// <summary>The materials of the meshes on and below an object, except those whose name contains a text.</summary>
    public static List<Material> GetCloudLayerMaterials(string objectName, string? ignoreContainName = null) =>
    [
        .. (Find.Named(objectName)?.GetAllInTree<MeshRenderer>() ?? [])
            .SelectMany(renderer => new[] { renderer.Material, renderer.SecondMaterial })
            .OfType<Material>()
            .Where(material => string.IsNullOrEmpty(ignoreContainName) || !material.Name.Contains(ignoreContainName)),
    ];

    /// <summary>Copies the public fields, and if asked the public properties, between two objects of one type.</summary>
    public static void CopyFields(object? source, object? destination, bool copyProperties = false)
    {
        if (source is null || destination is null)
        {
            Log.Error("Error while copying object properties, source / destination not filled!");
            return;
        }

        var type = source.GetType();
        if (type != destination.GetType())
        {
            Log.Error("Type mismatch when trying to copy fields");
            return;
        }

        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        foreach (var property in copyProperties ? type.GetProperties(members) : [])
        {
            if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
                property.SetValue(destination, CopyOf(property.GetValue(source)));
        }

        foreach (var field in type.GetFields(members))
            field.SetValue(destination, CopyOf(field.GetValue(source)));
    }

    private static object? CopyOf(object? value) => value switch
    {
        Gradient gradient => new Gradient([.. gradient.Stops]),
        Curve curve => new Curve(curve.Keys.ToArray()),
        _ => value,
    };
}
