/*
 * Adds the window to the machine, replaceable only while the machine is being initialised.
 */
namespace Quovia.Engine;

public sealed partial class Machine
{
    public IWindow Window { get; init; } = new HeadlessWindow();
}
