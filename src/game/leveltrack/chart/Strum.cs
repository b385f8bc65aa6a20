namespace Velquarin.Quovia;

/// <summary>One event of a chart: a pickup, a turn, a ring, a strum or a hold.</summary>
public record struct Strum : IComparable<Strum>
{
    /// <summary>Seconds on the song clock.</summary>
    public double time;

    /// <summary>Seconds; 0 for a tap.</summary>
    public float length;

    public StrumType type;
    public int lane;

    /// <summary>For a pickup, the number of its <see cref="EntityType"/>.</summary>
    public int color;

    public StarPickupData starData;

    public static int SortByTime(Strum a, Strum b) => a.CompareTo(b);

    public readonly int CompareTo(Strum other) => time.CompareTo(other.time);

    public readonly bool TypeAndTimeIsEqual(Strum other) => time == other.time && type == other.type;

    public override readonly string ToString() =>
        FormattableString.Invariant($"[Strum] {time} {lane} {color} {type} {starData.SetID} {starData.IsLastInSet}");
}

/// <summary>Orders strums by their time alone.</summary>
public sealed class CompareStrum : IComparer<Strum>
{
    public int Compare(Strum a, Strum b) => a.CompareTo(b);
}

/// <summary>A note's place in a star set. A set id of 0 or less means that it is in none.</summary>
public record struct StarPickupData(int SetID, bool IsLastInSet)
{
    public readonly bool IsActivePowerup() => SetID > 0;

    public readonly bool CanBePickedUp(int activePickupSet) => IsActivePowerup() && SetID == activePickupSet;
}
