namespace Quovia.Dev;

enum GestureKind { Pickup, Chord, Strum, Hold, Turn, Ring }

/// <summary>Something the player is asked to do, with the note of the music on which it falls.</summary>
readonly record struct Gesture(GestureKind Kind, ScoreNote Note)
{
    public EntityType Colour { get; init; }

    /// <summary>The step at which a hold is let go.</summary>
    public int HoldEnd { get; init; }

    public int Step => Note.Step;

    public bool IsStrummed => Kind is GestureKind.Strum or GestureKind.Hold;
}
