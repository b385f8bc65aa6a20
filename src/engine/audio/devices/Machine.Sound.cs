/*
 * Gives the machine its sound device, settable only during initialisation, silent by default.
 */
namespace Quovia.Engine;

public sealed partial class Machine
{
    public ISoundDevice Sound { get; init; } = new SilentSoundDevice();
}
