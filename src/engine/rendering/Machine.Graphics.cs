namespace Quovia.Engine;

public sealed partial class Machine
{
    /// <summary>Without one, nothing is drawn and no time is spent on it.</summary>
    public IGraphicsDevice? Graphics { get; set; }
}
