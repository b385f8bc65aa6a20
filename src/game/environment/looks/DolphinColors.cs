namespace Velquarin.Quovia;

/// <summary>Shares a pair of colours out among the ship's lines of light.</summary>
public sealed class DolphinColors : SceneComponent
{
    public DolphinLine[] A = [], B = [];

    /// <summary>For a level that brings none of its own.</summary>
    public ColorPair[] Colors = [];

    public void ChangeColorsAndHide(ColorPair[]? levelColors)
    {
        var pairs = levelColors is [_, ..] ? levelColors : Colors;
        if (pairs.Length == 0)
            return;
        var pair = Dice.Shared.Pick(pairs);
        List<DolphinLine> lines = [.. A, .. B];
        int inFirstColor = Dice.Shared.Range(lines.Count / 2 - 1, lines.Count - 1);
        for (int taken = 0; taken < inFirstColor; taken++)
        {
            var line = Dice.Shared.Pick(lines);
            lines.Remove(line);
            line.ChangeColor(pair.A);
            line.Hide();
        }
        foreach (var line in lines)
        {
            line.ChangeColor(pair.B);
            line.Hide();
        }
    }
}
