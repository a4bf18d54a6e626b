namespace QuenliRoads.World;

/// <summary>
/// The command buffer that copies the opaque picture for the water to bend, in the pictures in which the water is seen.
/// </summary>
internal static class RefractionBuffer
{
    public static CommandBuffer Create(string name, int order, int size, PixelFormat format) =>
        new CommandBuffer(name) { Order = order, IsWantedBy = TsqS_WaterSystem.NeedsWhatLiesBehind }
            .BorrowTexture(QuenliShaderID._grabID, size, size, format)
            .CopyPictureTo(QuenliShaderID._grabID)
            .Publish(CommandBufferManagerShaderID.m_cameraOpaqueTexture, QuenliShaderID._grabID)
            .ReleaseTexture(QuenliShaderID._grabID);
}
