/*
 * Looks up the player's place in a painted mask and switches the scene profile's reflections when
 * the answer changes. OnStart finds the player and makes the first test, and OnUpdate repeats it
 * after a move. Check compares the new answer with the last one and leaves the writing to
 * ReflectionMaskerData.
 */
namespace QuenliRoads.World;

/// <summary>Switches the water's reflections on only while the player stands where a mask is painted.</summary>
public sealed class ReflectionMasker : Component
{
    public ReflectionMaskerData m_reflectionMaskerData = new();

    /// <summary>The result of the last test.</summary>
    public bool m_needUpdating;
    public Vector3 m_oldPosition;

    public Transform? Player { get => field.OrNull(); set; }

    public ReflectionMaskerData ReflectionMaskerData
    {
        get => m_reflectionMaskerData;
        set
        {
            // Compared by reference, so editing the fields of the current object starts no test;
            // the new values count from the next one.
            if (m_reflectionMaskerData == value)
                return;

            m_reflectionMaskerData = value;
            if (IsLive)
                Check();
        }
    }

    protected override void OnStart()
    {
        if (QuenliUtils.CheckIfSceneProfileExists(out var profile))
        {
            // Starting from the profile's own state, the first Check writes to the profile only if
            // the mask disagrees with it.
            m_needUpdating = profile.m_enableReflections;
            Player ??= QuenliGlobal.Instance?.m_mainCamera?.Transform;
        }

        Player ??= QuenliUtils.GetPlayerTransform();
        Check();
    }

    protected override void OnUpdate()
    {
        if (Player is not null && Change.Between(Player.Position, m_oldPosition))
            Check();
    }

    private void Check()
    {
        if (Player is null)
            return;

        m_oldPosition = Player.Position;
        var isPainted = IsPaintedAt(m_oldPosition);
        if (isPainted == m_needUpdating)
            return;

        m_needUpdating = isPainted;
        if (QuenliUtils.CheckIfSceneProfileExists(out var profile))
            m_reflectionMaskerData.Process(profile, isPainted);
    }

    private bool IsPaintedAt(Vector3 position)
    {
        // Without a mask, or off the terrain, the place counts as unpainted, which turns
        // reflections off.
        if (m_reflectionMaskerData.m_maskingTexture.OrNull() is not { } texture
            || TerrainHelper.GetTerrain(position) is not { Data: { } ground } terrain)
            return false;

        if (texture is not PixelTexture mask)
        {
            Log.Error("Texture is not marked as readable. Please set is readable on the texture import settings " +
                $"on texture {texture.Name}");
            return false;
        }

        var share = (position - terrain.Transform.Position) / ground.Size;
        return m_reflectionMaskerData.Accepts(mask[PixelAt(share.X, mask.Width), PixelAt(share.Z, mask.Height)]);
    }

    /// <summary>
    /// A share of 0.25 on a mask 256 wide gives pixel 64. A share of 1 would give 256, one past the
    /// end, so it is held at 255.
    /// </summary>
    private static int PixelAt(float share, int size) => Math.Clamp((int)MathF.Round(share * size), 0, size - 1);
}
