namespace Quovia.Dev;

/// <summary>
/// Colours a phrase so that the buttons trace its line: a repeated pitch repeats its button and a new one moves on.
/// </summary>
static class Contour
{
    public static List<Gesture> Colour(List<Gesture> phrase, EntityType[] colours)
    {
        var pickups = phrase.FindAll(gesture => gesture.Kind is GestureKind.Pickup or GestureKind.Chord);
        (int Pitch, int Index)? previous = null;
        foreach (var pickup in pickups)
        {
            var pitches = pickups.Where(other => other.Note.Staff == pickup.Note.Staff).Select(other => other.Note.Pitch);
            int index = Rank(pickup.Note.Pitch, [.. pitches.Distinct().Order()], colours.Length);
            if (previous is var (lastPitch, lastIndex) && index == lastIndex && pickup.Note.Pitch != lastPitch)
            {
                int direction = int.Sign(pickup.Note.Pitch - lastPitch);
                index += (uint)(index + direction) < colours.Length ? direction : -direction;
            }

            previous = (pickup.Note.Pitch, index);
            phrase[phrase.IndexOf(pickup)] = pickup with { Colour = colours[index] };
        }

        return phrase;
    }

    // A line that stays on one pitch has no shape, so the pitch itself picks the button.
    static int Rank(int pitch, List<int> pitches, int colours) =>
        pitches.Count == 1 ? pitch % colours : (int)double.Round(pitches.IndexOf(pitch) * (colours - 1.0) / (pitches.Count - 1));
}
