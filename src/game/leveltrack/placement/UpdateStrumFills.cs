/*
 * Moves a holder of trails along the walker's spline, so that they are drawn over a hold before
 * the ship gets there. Setup must run first; OnFrame then places the holder and switches the
 * trails.
 */
namespace Velquarin.Quovia;

/// <summary>Draws trails along a hold a little ahead of the ship.</summary>
public sealed class UpdateStrumFills : SceneComponent
{
    const float Lead = 2;

    Player? player;
    PlacePickupsOnPath? placement;
    SceneNode holder = null!;
    Trail[] trails = [];
    float length;
    double time;

    public void Setup(Player player, PlacePickupsOnPath placement, SceneNode trailHolder, float length, double time)
    {
        (this.player, this.placement, holder, this.length, this.time) = (player, placement, trailHolder, length, time);
        holder.SetParent(player.Node.Parent);
        trails = [.. holder.GetAllInChildren<Trail>()];
        Array.ForEach(trails, trail => trail.emit = false);
    }

    protected override void OnFrame()
    {
        if (!player.IsAlive())
            return;

        // The holder stops at the hold's end. For a hold at 30 with a length of 4, the trails
        // start at 28, and from 32 on the holder stays at 34 while the ship catches up.
        double now = player.time < 0 ? player.time : player.pickupTime, reached = Math.Min(now + Lead, time + length);
        var walker = player.walker;
        walker.spline.GetSplineTransform(walker.posInSplineZ + walker.speed * (float)(reached - now)).ApplyTo(holder);
        foreach (var trail in trails)
        {
            if (reached < time)
            {
                trail.emit = false;
            }
            else if (!trail.emit)
            {
                // The span from the trail's start until the ship reaches the hold's end: 6 in that
                // example.
                trail.time = length + Lead;
                trail.StartClean();
            }
        }
    }
}
