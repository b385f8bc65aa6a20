/*
 * Turns a difficulty into a number of lit pips and repaints the three icon images, those whose
 * index is below that number as on and the rest as off.
 */
namespace Velquarin.Quovia;

/// <summary>Three pips, of which Beginner lights none and Hard all.</summary>
public sealed class UIDifficultySymbol : PVSceneComponent
{
    public Sprite? Off, On;
    public Color OnColor = Color.Black;
    public Color OffColor = Color.White;

    public Difficulty current { get; private set; } = Difficulty.numDifficulties;

    Image[] images => field ??= [GetElement<Image>("*/Icon"), GetElement<Image>("*/Icon (1)"), GetElement<Image>("*/Icon (2)")];

    public void SetDifficulty(Difficulty difficulty)
    {
        current = difficulty;
        // Any value not named here, numDifficulties included, lights one pip. Medium gives 2, so
        // indexes 0 and 1 are on and 2 is off.
        var lit = difficulty switch { Difficulty.Beginner => 0, Difficulty.Medium => 2, Difficulty.Hard => 3, _ => 1 };
        foreach (var (index, pip) in images.Index())
            (pip.Sprite, pip.Color) = index < lit ? (On, OnColor) : (Off, OffColor);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) => _ = images;
}
