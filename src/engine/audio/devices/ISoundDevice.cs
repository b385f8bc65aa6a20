namespace Quovia.Engine.Audio;

/// <summary>Where the mixed sound goes, and the clock that all sound runs on.</summary>
public interface ISoundDevice
{
    /// <summary>The desk that the device draws its samples from.</summary>
    MixingDesk Desk { get; }

    MixingMode Mixing { get; }

    /// <summary>Called as a frame begins, with the host's real time: the output frame that is being heard.</summary>
    long Advance(double realSeconds);
}

/// <summary>What a device asks of the mixer.</summary>
public enum MixingMode
{
    /// <summary>Only time is kept: nothing is decoded or mixed, and the output reads as silence.</summary>
    Off,

    /// <summary>Mixed on the game's thread as frames pass, waiting for the decoder, so every run sounds the same.</summary>
    InStep,

    /// <summary>Mixed on the device's thread, which cannot wait: a sound is held back until its beginning is decoded.</summary>
    RealTime,
}
