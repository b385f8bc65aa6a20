namespace Velquarin.Quovia;

public sealed partial class PlacePickupsOnPath
{
    // The seconds for which a hold is remembered after its end.
    const double HoldMemory = 1;

    readonly List<TrackEntity> strumHoldTrackEntities = [], strumHoldsFailTrackEntities = [];
    readonly List<TrackEntity> strumBounceHoldTrackEntities = [], strumBounceHoldFailTrackEntities = [];

    public void StrumholdFailed(double pickupPositionTime, ModeType mode)
    {
        if (HoldsOf(mode) is not ({ } held, { } failed))
            return;

        for (int i = 0; i < held.Count; i++)
        {
            if (held[i].time != pickupPositionTime)
                continue;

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
        ShowStatus(strumHoldTrackEntities, success: true, now);
        ShowStatus(strumHoldsFailTrackEntities, success: false, now);
        ShowStatus(strumBounceHoldTrackEntities, success: true, now);
        ShowStatus(strumBounceHoldFailTrackEntities, success: false, now);
    }

    void ShowStatus(List<TrackEntity> holds, bool success, double now)
    {
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            if (now > holds[i].time + holds[i].length + HoldMemory)
                holds.RemoveAt(i);
            else if (player.levelSceneRoot.StrumHoldsBuilder.FindHold((float)holds[i].time) is var hold && hold.IsAlive())
                hold.SetStatus(success);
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
