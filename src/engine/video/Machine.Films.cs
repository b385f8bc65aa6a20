/*
 * Gives the machine its film decoder, which is a BlankFilmDecoder unless an initializer sets
 * another.
 */
namespace Quovia.Engine;

public sealed partial class Machine
{
    public IFilmDecoder Films { get; init; } = new BlankFilmDecoder();
}
