/*
 * Binds the native library's functions under shorter names, with overloads where the native ones
 * differ only in the type of a value. Devices and contexts are pointers, while buffers, sources,
 * effects, slots and filters are integer names. The calls on those names act on the current
 * context, so a device must be opened, a context created on it and made current before them.
 * Tearing down goes the other way: the context is released and destroyed, and then the device is
 * closed.
 */
using System.Runtime.InteropServices;

namespace QuenliRoads.Desktop;

/// <summary>The OpenAL Soft calls and constants that the sound device uses.</summary>
internal static partial class OpenAl
{
    /// <summary>
    /// These name a property of a source, apart from Stopped, which is a value of SourceState, and
    /// FormatMono16, which is a format for BufferData.
    /// </summary>
    public const int SourceRelative = 0x202;
    public const int Pitch = 0x1003;
    public const int Position = 0x1004;
    public const int Looping = 0x1007;
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int SourceState = 0x1010;
    public const int Stopped = 0x1014;
    public const int SourceRadius = 0x1031;
    public const int FormatMono16 = 0x1101;

    public const int DirectFilter = 0x20005;
    public const int SendFilter = 0x20006;
    /// <summary>
    /// A number has meaning only for the kind of object it is passed to: EffectType and FilterType
    /// are both 0x8001, and EffectReverb, SlotEffect and FilterLowPass are all 1. The compiler
    /// cannot catch a mix-up.
    /// </summary>
    public const int EffectType = 0x8001;
    public const int EffectReverb = 1;
    public const int ReverbDiffusion = 2;
    public const int ReverbGain = 3;
    public const int ReverbGainHigh = 4;
    public const int ReverbDecayTime = 5;
    public const int SlotEffect = 1;
    public const int FilterType = 0x8001;
    public const int FilterLowPass = 1;
    public const int LowPassGainHigh = 2;

    /// <summary>
    /// These go in a context's attribute list, where 0x1007 is the sample rate and not the Looping
    /// of a source.
    /// </summary>
    public const int Frequency = 0x1007;
    public const int FormatChannels = 0x1990;
    public const int FormatType = 0x1991;
    public const int Stereo = 0x1501;
    public const int Float = 0x1406;

    /// <summary>Whether an output device is still there; from the disconnect extension.</summary>
    public const int Connected = 0x313;

    private const string Library = "openal";

    /// <summary>
    /// The size counts integers, not bytes. There is room for one value here, so it must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcGetIntegerv")]
    public static partial void GetDeviceInteger(nint device, int parameter, int size, out int value);

    /// <summary>
    /// Returns zero for a function that the library does not know.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetDeviceFunction(nint device, string name);

    /// <summary>
    /// Moves an open device, its context and everything in it, to the default output. The library offers this only by address.
    /// </summary>
    public static unsafe bool ReopenDevice(nint device)
    {
        // The arguments are the device, the name of the output, where null means the default, and
        // the attributes.
        var reopen = (delegate* unmanaged<nint, nint, int*, byte>)GetDeviceFunction(device, "alcReopenDeviceSOFT");
        if (reopen is null)
            return false;

        // The list ends at a zero, so this one asks for no attributes.
        var attributes = stackalloc int[] { 0 };
        return reopen(device, 0, attributes) != 0;
    }

    /// <summary>
    /// Takes a pointer to a native string, or zero for the default output, and returns zero on
    /// failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    /// <summary>
    /// A loopback device plays to no output: its sound is mixed only when RenderSamples asks for
    /// it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcLoopbackOpenDeviceSOFT")]
    public static partial nint OpenLoopbackDevice(nint name);

    /// <summary>
    /// The buffer needs room for frames times channels, so 480 stereo frames take 960 floats. The
    /// context must have been created with the Float type to match.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcRenderSamplesSOFT")]
    public static partial void RenderSamples(nint device, Span<float> buffer, int frames);

    /// <summary>
    /// Returns zero on failure, as when the device still has a context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    /// <summary>
    /// Attributes are pairs of a key and a value, closed by a single zero.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, ReadOnlySpan<int> attributes);

    /// <summary>
    /// Zero leaves no context current, which is needed before the current one is destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alDistanceModel")]
    public static partial void DistanceModel(int model);

    /// <summary>
    /// With a single integer to write to, the count must be 1; the same goes for the other Gen and
    /// Delete calls.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out int buffer);

    /// <summary>
    /// A buffer that a source still holds cannot be deleted, so it is detached or the source
    /// deleted first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, in int buffer);

    /// <summary>
    /// The length is in bytes: one second of mono at 44,100 Hz is 88,200.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(int buffer, int format, ReadOnlySpan<short> data, int bytes, int frequency);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void Source(int source, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void Source(int source, int parameter, float value);

    /// <summary>
    /// For SendFilter the three values are the effect slot, the number of the send and the filter.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSource3i")]
    public static partial void Source(int source, int parameter, int first, int second, int third);

    [LibraryImport(Library, EntryPoint = "alSource3f")]
    public static partial void Source(int source, int parameter, float x, float y, float z);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(int source, int parameter, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);

    [LibraryImport(Library, EntryPoint = "alSourcePause")]
    public static partial void Pause(int source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(int source);

    [LibraryImport(Library, EntryPoint = "alGenEffects")]
    public static partial void GenEffects(int count, out int effect);

    /// <summary>
    /// The type is set before any other parameter, since setting it resets the rest to their
    /// defaults.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alEffecti")]
    public static partial void Effect(int effect, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alEffectf")]
    public static partial void Effect(int effect, int parameter, float value);

    [LibraryImport(Library, EntryPoint = "alDeleteEffects")]
    public static partial void DeleteEffects(int count, in int effect);

    [LibraryImport(Library, EntryPoint = "alGenAuxiliaryEffectSlots")]
    public static partial void GenEffectSlots(int count, out int slot);

    /// <summary>
    /// A slot copies the effect's settings when it is attached, so a later change is heard only
    /// after attaching it again.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alAuxiliaryEffectSloti")]
    public static partial void EffectSlot(int slot, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alDeleteAuxiliaryEffectSlots")]
    public static partial void DeleteEffectSlots(int count, in int slot);

    [LibraryImport(Library, EntryPoint = "alGenFilters")]
    public static partial void GenFilters(int count, out int filter);

    /// <summary>
    /// Sources copy a filter in the same way, so a changed filter must be set on them again.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alFilteri")]
    public static partial void Filter(int filter, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alFilterf")]
    public static partial void Filter(int filter, int parameter, float value);

    [LibraryImport(Library, EntryPoint = "alDeleteFilters")]
    public static partial void DeleteFilters(int count, in int filter);
}
