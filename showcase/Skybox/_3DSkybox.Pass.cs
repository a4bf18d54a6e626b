namespace QuenliRoads.Showcase;

// The pass that draws the scenery, directly or through the render graph.
public sealed partial class _3DSkybox
{
    /// <summary>Draws the scenery's layers where the stencil allows, and then resets the depth.</summary>
    public sealed class _3DSkyboxPass : RenderPass
    {
        public DrawFilter filterOpaqueSettings { get; set; }
        public DrawFilter filterTransparentSettings { get; set; }

        /// <summary>Holds over the stencil state of every material of the scenery.</summary>
        public Stencil renderStateBlock { get; set; }

        public Material? depthClearMat { get => field.OrNull(); set; }

        /// <summary>
        /// The one view that both eyes of a stereo display share: the left eye's, moved to between the two. Shrunken scenery
        /// would look like a toy if the eyes kept their distance. Each eye keeps its own projection.
        /// </summary>
        public static Matrix4x4 SharedStereoView(Matrix4x4 leftView, Matrix4x4 rightView) =>
            leftView with { Translation = (leftView.Translation + rightView.Translation) / 2 };

        public override void Execute(RenderContext context)
        {
            DrawSkyboxObjects(context);
            if (depthClearMat is not null)
                context.DrawFullscreen(depthClearMat);
        }

        public override void RecordRenderGraph(RenderGraph graph, RenderContext frame)
        {
            var data = graph.AddStep<_3DSkyboxPassData>("3D Skybox", PassInputs.Color | PassInputs.Depth, ExecuteRenderGraph);
            data.opaqueRendererListHandle = InitRendererLists(filterOpaqueSettings, renderStateBlock);
            data.transparentRendererListHandle = InitRendererLists(filterTransparentSettings, renderStateBlock);
            data.depthClearMat = depthClearMat;
        }

        private static DrawFilter InitRendererLists(DrawFilter filter, Stencil stateBlock) =>
            filter with { Stencil = stateBlock };

        private static void ExecuteRenderGraph(_3DSkyboxPassData data, RenderContext context)
        {
            context.Draw(data.opaqueRendererListHandle);
            context.Draw(data.transparentRendererListHandle);
            if (data.depthClearMat is not null)
                context.DrawFullscreen(data.depthClearMat);
        }

        private void DrawSkyboxObjects(RenderContext context)
        {
            context.Draw(InitRendererLists(filterOpaqueSettings, renderStateBlock));
            context.Draw(InitRendererLists(filterTransparentSettings, renderStateBlock));
        }

        /// <summary>What one recorded pass carries to its drawing.</summary>
        private sealed class _3DSkyboxPassData
        {
            public DrawFilter opaqueRendererListHandle { get; set; }
            public DrawFilter transparentRendererListHandle { get; set; }
            public Material? depthClearMat { get; set; }
        }
    }
}
