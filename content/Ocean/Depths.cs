/*
 * Sets up the underwater side of the sea. Add creates one owner object, hangs a grading volume, a
 * horizon dome and, where the profile asks for them, drifting motes beneath it, and hands these to
 * a QuenliUnderwaterEffects together with settings from the scene profile and the water's look.
 * Transition stands apart: it is a template that Ocean puts into the profile, and its volume
 * outranks the grading volume by one. The meshes and materials made here are given to the scene to
 * own.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Content;

/// <summary>What the camera meets below the surface.</summary>
internal static class Depths
{
    /// <summary>
    /// Reaches 50,000 to either side of the centre, which is more than the sea's radius of 40,000,
    /// so the volumes do not end before the water does.
    /// </summary>
    private const float VolumeWidth = 100_000;

    // Above the sky's own volumes, and the transition above that.
    private const float VolumePriority = 10;

    /// <summary>A thin slab along the surface, in which the picture blurs and darkens as if water ran over the lens.</summary>
    public static Template Transition => new(underwaterTransitionObjectName, owner => owner.Add(new Volume
    {
        Profile = new VolumeProfile(
            new ColorGrading { Filter = { Value = Color.Hex(0x7FC4D0) } },
            new Vignette { Intensity = { Value = 0.7f } },
            new DepthOfField { FocusDistance = { Value = 0.1f }, Aperture = { Value = 1 } }),
        IsGlobal = false,
        Size = new Vector3(VolumeWidth, 0.4f, VolumeWidth),
        BlendDistance = 0.15f,
        Priority = VolumePriority + 1,
    }));

    public static QuenliUnderwaterEffects Add(
        SceneObject parent, SceneProfile profile, QuenliWaterProfileValues look, Camera camera)
    {
        var owner = parent.CreateChild(underwaterEffectsName);
        owner.Layer = GameLayers.Water;
        // The helpers run while this initializer is evaluated, so the grading, dome and motes
        // exist before the component joins its object. The motes are null when the profile does
        // not support them.
        return owner.Add(new QuenliUnderwaterEffects
        {
            m_seaLevel = Island.SeaLevel,
            m_playerCamera = camera.Transform,
            m_underwaterPostFX = AddGrading(owner),
            m_horizonObject = AddHorizon(owner),
            m_underwaterParticles = profile.m_supportUnderwaterParticles ? AddMotes(owner, camera) : null,
            m_enableUnderwaterEffects = profile.m_supportUnderwaterEffects,
            m_supportFog = profile.m_supportUnderwaterFog,
            m_supportPostFX = profile.m_supportUnderwaterPostProcessing,
            m_useCaustics = profile.m_useCastics,
            m_framesPerSecond = profile.m_causticFramePerSecond,
            m_causticSize = profile.m_causticSize,
            m_causticTextures = [.. WaterTextures.Caustics],
            m_fogColorGradient = look.m_underwaterFogGradient,
            m_fogDepth = look.m_underwaterFogDepth,
            m_fogDistance = look.m_underwaterFogDistance,
            m_nearFogDistance = look.m_underwaterNearFogDistance,
            m_fogDensity = look.m_underwaterFogDensity,
            m_constUnderwaterPostExposure = look.m_constUnderwaterPostExposure,
            m_constUnderwaterColorFilter = look.m_constUnderwaterColorFilter,
            m_gradientUnderwaterPostExposure = look.m_gradientUnderwaterPostExposure,
            m_gradientUnderwaterColorFilter = look.m_gradientUnderwaterColorFilter,
            m_submergeSoundFXDown = WaterSounds.Dive,
            m_submergeSoundFXUp = WaterSounds.Surface,
            m_underwaterSoundFX = WaterSounds.Depths,
        });
    }

    private static SceneObject AddGrading(SceneObject parent)
    {
        const float Offset = TsqS_WaterSystem.UnderwaterVolumeOffset;
        // The centre sits one Offset below the sea and the box is two Offsets tall, so its top
        // lies level with the surface. With an Offset of 10 it would reach from 20 below the
        // surface up to it.
        var owner = parent.CreateChild(underwaterPostProcessingName).At(Vector3.Up * (Island.SeaLevel - Offset));
        owner.Add(new Volume
        {
            Profile = new VolumeProfile(new ColorGrading(), new Vignette { Intensity = { Value = 0.4f } }),
            IsGlobal = false,
            Size = new Vector3(VolumeWidth, 2 * Offset, VolumeWidth),
            Priority = VolumePriority,
        });
        return owner;
    }

    private static SceneObject AddHorizon(SceneObject parent)
    {
        // The shader draws it round the camera, wherever that is.
        var dome = parent.Scene.Own(new MeshBuilder().Sphere(Vector3.Zero, 1).Build(underwaterHorizonName));
        // The mesh itself is a sphere of radius 1 at the origin. Without these wide bounds it
        // would be culled as soon as that small ball left the view, although the shader draws it
        // elsewhere.
        dome.Bounds = Bounds.Around(Vector3.Zero, new Vector3(VolumeWidth));
        // The camera is inside the dome, so the front faces are culled and the inner ones drawn.
        var material = new Material("Water/Horizon") { State = new() { Cull = CullMode.Front }, Queue = DrawQueue.LastOpaque };
        var owner = parent.CreateChild(underwaterHorizonName);
        // Starts disabled, so nothing of the dome is drawn until the renderer is switched on.
        owner.Add(new MeshRenderer(dome, parent.Scene.Own(material)) { CastsShadows = false, Enabled = false });
        return owner;
    }

    private static SceneObject AddMotes(SceneObject parent, Camera camera)
    {
        var owner = parent.CreateChild("Underwater Particles");
        // At 160 motes a second, living 4 seconds on average, about 640 are alive at once, just
        // under the limit of 700; raise the rate or lifetime and the limit must follow. World
        // space leaves motes where they were born while the emitter moves on. A mote that lives 5
        // seconds fades in over its first second and out over its last second and a half.
        owner.Add(new ParticleEmitter
        {
            Space = ParticleSpace.World,
            Shape = EmitShape.Sphere(9),
            Rate = 160,
            Limit = 700,
            Lifetime = new(3, 5),
            Size = new(0.025f, 0.07f),
            Drift = new Vector3(0.08f, 0.05f, 0.03f),
            Flutter = 0.08f,
            Color = Color.Hex(0xCFF2F0, 0.7f),
            ColorOverLife =
                new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        owner.Add(new ParticleRenderer { Material = parent.Scene.Own(ParticleMaterials.Matter()) });
        owner.Add<FloatingPointFixParticleSystem>();
        // Sits on the parent and moves the emitter's object after the camera, so that new motes
        // appear round the viewer.
        parent.Add(new FollowPlayerSystem { m_player = camera.Transform, m_particleObjects = [owner] });
        return owner;
    }
}
