using System.Globalization;
using System.Text;

namespace QuenliRoads.World;

/// <summary>Builds the photo mode's rows, and keeps their sliders and typed values in step.</summary>
public static partial class PhotoModeUtils
{
    public const string m_floatFormat = "N1";
    public const string m_floatFormatDecimals = "N4";
    public const int m_metricsWrapLength = 68;

    private const int MostWrappedLines = 8999;

    /// <summary>Raised while a builder fills its row.</summary>
    public static bool m_isSettingValues
    {
        get => PerRun<State>.Value.IsSettingValues;
        private set => PerRun<State>.Value.IsSettingValues = value;
    }

    /// <summary>The template of every row; its root carries a <see cref="PhotoModeUIHelper"/>.</summary>
    public static Template? m_runtimeUIPrefab
    {
        get => PerRun<State>.Value.RowTemplate;
        set => PerRun<State>.Value.RowTemplate = value;
    }

    /// <summary>Moves the slider. The text follows unless it is where the value came from.</summary>
    public static void SetSliderValue(PhotoModeUIHelper? row, float value)
    {
        if (row is null)
            return;

        row.SetValue(value, setInput: row.m_isUsingSlider || row.IsBeingDragged);
        row.m_isUsingSlider = false;
    }

    /// <summary>Hands a typed number, clamped to the range, to the setter. Any other text is ignored.</summary>
    public static void GetAndSetFloatValue(string text, Action<float> setter, Vector2 range, PhotoModeUIHelper? row)
    {
        const NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands;
        if (row is null || !float.TryParse(text.Length == 0 ? "0" : text, style, null, out var value) || !float.IsFinite(value))
            return;

        // "0" is below many ranges, yet it is how "0.5" begins: correcting it at once would make that impossible to type.
        if (value < range.X && value >= 0 && row.IsBeingTypedIn)
            row.RewriteInputAfterTyping();
        else if (value < range.X || value > range.Y)
            SetIsUsingSliderValue(row, true);
        setter(Math.Clamp(value, range.X, range.Y));
    }

    public static void SetIsUsingSliderValue(PhotoModeUIHelper? row, bool value) => row?.m_isUsingSlider = value;

    public static void SetNewMinMaxValuesInPhotoMode(PhotoModeMinAndMaxValues? values) => PhotoMode.Instance?.SetMinMax(values);

    public static void AddTooptipToObject(SceneObject? target, bool useTooltip, string tooltipID, string alternativeTooltipID)
    {
        if (target is null)
            return;

        if (!useTooltip)
        {
            target.Get<TooltipTrigger>()?.DestroyNow();
            return;
        }

        var manager = TooltipManager.Instance ?? UIConfiguration.Instance?.CreateTooltipManager();
        if (manager?.GetTooltip(tooltipID.Length > 0 ? tooltipID : alternativeTooltipID) is not { m_text.Length: > 0 } tooltip)
            return;

        var trigger = target.GetOrAdd<TooltipTrigger>();
        trigger.m_tooltipHeader = tooltip.m_header;
        trigger.m_tooltipContent = tooltip.m_text;
    }

    /// <summary>Makes an active copy of the template under the parent, anchored as the parent is.</summary>
    public static T? CreateChild<T>(Template? template, string name, UiRect parent)
        where T : Component
    {
        if (template?.Spawn(Vector3.Zero, Quaternion.Identity, parent.Transform) is not { } child)
            return null;

        child.Name = name;
        child.Transform.LocalScale = Vector3.One;
        child.SetActive(true);
        if (child.Get<UiRect>() is { } rect)
            (rect.Position, rect.AnchorMin, rect.AnchorMax) = (parent.Position, parent.AnchorMin, parent.AnchorMax);
        return child.Get<T>();
    }

    public static void RemoveAllChildren(UiRect? parent, params List<Transform> exceptions)
    {
        if (parent is null)
            return;

        foreach (var child in parent.Transform.Children)
        {
            if (!exceptions.Contains(child))
                Discard(child.Object);
        }
    }

    /// <summary>Breaks a text into lines of at most <see cref="m_metricsWrapLength"/> characters, at blanks if it can.</summary>
    public static string UpdateWrap(string text)
    {
        var wrapped = new StringBuilder();
        var rest = text.AsSpan();
        for (var lines = 0; lines < MostWrappedLines; lines++)
        {
            if (rest.Length <= m_metricsWrapLength)
                return wrapped.Append(rest).ToString();

            var blank = rest[..(m_metricsWrapLength + 1)].LastIndexOf(' ');
            wrapped.Append(rest[..(blank > 0 ? blank : m_metricsWrapLength)]).AppendLine();
            rest = rest[(blank > 0 ? blank + 1 : m_metricsWrapLength)..];
        }

        return wrapped.ToString();
    }

    public static PhotoModeImages? GetImageData(string imageName, List<PhotoModeImages> profiles) =>
        profiles.Find(image => image.m_name == imageName);

    public static int ConvertBoolToInt(bool value) => value ? 1 : 0;

    public static bool ConvertIntToBool(int value) => value != 0;

    public static Color ConvertVector4ToColor(Vector4 value) => Color.FromVector(value);

    public static Vector4 ConvertColorToVector4(Color value) => value.ToVector();

    public static PhotoModeProfile? LoadPhotoModeProfile(string name, List<PhotoModeProfile> profiles) =>
        profiles.Find(profile => profile.Name == name);

    public static PhotoModeProfile? LoadPhotoModeProfile(int idx, List<PhotoModeProfile> profiles)
    {
        if (idx >= 0 && idx < profiles.Count)
            return profiles[idx];

        if (profiles.Count > 0)
            Log.Error($"The idx was out of range please provide an id from 0 to {profiles.Count - 1}");
        return null;
    }

    // Destruction waits for the end of the frame, and until then the old row would be drawn beside its successor.
    private static void Discard(SceneObject? row)
    {
        row?.SetActive(false);
        row?.Destroy();
    }

    private sealed class State
    {
        public bool IsSettingValues { get; set; }

        public Template? RowTemplate { get; set; }
    }
}
