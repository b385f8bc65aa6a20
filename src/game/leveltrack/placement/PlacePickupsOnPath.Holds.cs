/*
 * Remembers the holds met in the List and Bounce modes and shows on their meshes whether they are
 * still held or have failed. Spawn puts a hold in its mode's held list, StrumholdFailed moves it
 * to the failed one, and UpdateStrumholds drops old entries and sets the status of the rest each
 * frame.
 */
namespace Velquarin.Quovia;

public sealed partial class PlacePickupsOnPath
{
    // The seconds for which a hold is remembered after its end.
    const double HoldMemory = 1;

    readonly List<TrackEntity> strumHoldTrackEntities = [], strumHoldsFailTrackEntities = [];
    readonly List<TrackEntity> strumBounceHoldTrackEntities = [], strumBounceHoldFailTrackEntities = [];

    public void StrumholdFailed(double pickupPositionTime, ModeType mode)
    {
        // In any other mode HoldsOf gives two nulls, and the call does nothing.
        if (HoldsOf(mode) is not ({ } held, { } failed))
            return;

        for (int i = 0; i < held.Count; i++)
        {
            // Compared exactly, so the caller must pass the very time the hold was spawned with.
            if (held[i].time != pickupPositionTime)
                continue;

            // Added before it is removed, since the index points at another hold afterwards.
            failed.Add(held[i]);
            held.RemoveAt(i);
            return;
        }
    }

    (List<TrackEntity>? Held, List<TrackEntity>? Failed) HoldsOf(ModeType mode) => mode switch
    {
        ModeType.List => (strumHoldTrackEntities, strumHoldsFailTrackEntities),
        ModeType.Bounce => (strumBounceHoldTrackEntities, strumBounceHoldFailTrackEntities),
        _ => default,
    };

    void UpdateStrumholds(double now)
    {
        Forget(strumHoldTrackEntities, now);
        Forget(strumHoldsFailTrackEntities, now);
        Forget(strumBounceHoldTrackEntities, now);
        Forget(strumBounceHoldFailTrackEntities, now);
        ShowStatus(strumHoldTrackEntities, success: true);
        ShowStatus(strumHoldsFailTrackEntities, success: false);
        ShowStatus(strumBounceHoldTrackEntities, success: true);
        ShowStatus(strumBounceHoldFailTrackEntities, success: false);
    }

    static void Forget(List<TrackEntity> holds, double now)
    {
        // A hold at 40 with a length of 3 is dropped once now is past 44.
        for (int i = holds.Count - 1; i >= 0; i--)
            if (now > holds[i].time + holds[i].length + HoldMemory)
                holds.RemoveAt(i);
    }

    void ShowStatus(List<TrackEntity> holds, bool success)
    {
        foreach (var hold in holds)
        {
            // Meshes are found by start and end as floats; a hold without a live mesh is passed
            // over.
            var mesh = player.levelSceneRoot.StrumHoldsBuilder.FindHold((float)hold.time, (float)(hold.time + hold.length));
            if (mesh.IsAlive())
                mesh.SetStatus(success);
        }
    }

    void ClearHolds()
    {
        strumHoldTrackEntities.Clear();
        strumHoldsFailTrackEntities.Clear();
        strumBounceHoldTrackEntities.Clear();
        strumBounceHoldFailTrackEntities.Clear();
    }
}
