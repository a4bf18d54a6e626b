namespace QuenliRoads.Engine;

/// <summary>Mixes voices. The engine decides what plays, how loud and from where; the device only makes it heard.</summary>
public interface ISoundDevice
{
    /// <summary>Starts the voice if it is new, and takes over its present values. Its clip has been synthesised.</summary>
    void Play(Voice voice);

    /// <summary>Forgets the voice: silenced at once when <paramref name="cut"/>, else left to ring out.</summary>
    void Release(Voice voice, bool cut);

    void SetReverb(ReverbSettings reverb);
}
