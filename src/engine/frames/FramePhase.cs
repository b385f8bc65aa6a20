namespace Quovia.Engine;

/// <summary>The steps of a frame, in their order.</summary>
public enum FramePhase
{
    /// <summary>Device events and the input snapshot.</summary>
    Input,
    Loads,
    FirstFrame,
    Triggers,

    /// <summary>Selection, presses and the pointer reach the widgets.</summary>
    Interaction,
    Frame,
    Routines,
    Animation,
    LateFrame,

    /// <summary>The frame's changes to sound sources go to the device together.</summary>
    Sound,

    /// <summary>Particles and trails follow the poses that are now final.</summary>
    Effects,
    Layout,
    BeforeRender,
    Draw,
    EndOfFrame,
    Destruction,
}
