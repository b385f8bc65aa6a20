/*
 * Leaves GenerateSection empty, so only the base class's beat lines appear.
 */
namespace Velquarin.Quovia;

/// <summary>Beat lines alone.</summary>
public sealed class GeneratorGoodAndBadPattern : GeneratorSettings
{
    public float ChanceOfDoubleBad = 0.5f;
}
