namespace QuenliRoads.World;

/// <summary>The layer's general-purpose surface shaders.</summary>
public enum ShaderIDs { Null, Tsq_General_Forward, Tsq_General_Deferred }

/// <summary>The names of the layer's general-purpose surface shaders.</summary>
public static class TsqShaderNameUtility
{
    /// <summary>Indexed by <see cref="ShaderIDs"/>.</summary>
    public static readonly IReadOnlyList<string> ShaderName = ["", "TsqS/Tsq_General_Forward", "TsqS/Tsq_General_Deferred"];
}
