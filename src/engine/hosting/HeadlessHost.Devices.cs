/*
 * Casts the stage's devices, and throws if the machine holds other kinds.
 */
namespace Quovia.Engine;

public sealed partial class HeadlessHost
{
    public HeadlessInput Input => (HeadlessInput)Stage.Machine.Input;

    public HeadlessWindow Window => (HeadlessWindow)Stage.Machine.Window;
}
