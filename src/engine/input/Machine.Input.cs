/*
 * Adds the source of device events, which InputHub empties in its input phase.
 */
namespace Quovia.Engine;

public sealed partial class Machine
{
    public IInputSource Input { get; init; } = new HeadlessInput();
}
