/*
 * Next walks outward from the selected node, searching below each ancestor that has a FocusArea
 * and lastly below the scope's node or the canvas; the first level with a hit ends the walk.
 * Candidates are scored by their upright screen boxes, as last laid out. The candidate list is
 * shared scratch, refilled by each search.
 */
namespace Quovia.Engine.UI;

/// <summary>Finds the widget that lies next in a direction on the screen.</summary>
sealed class Navigator
{
    // A widget that is in line wins over a nearer one off to the side.
    const float SidewaysCost = 3;
    const float OffCentreCost = 0.05f;
    const float LongestListInScreens = 10;

    readonly List<Widget> candidates = [];

    public Widget? FirstIn(SceneNode root)
    {
        Gather(root);
        return candidates is [var first, ..] ? first.Node.GetInParents<FocusArea>()?.Entry ?? first : null;
    }

    public Widget? Next(SceneNode from, Vector2 direction, FocusScope? scope)
    {
        var outermost = scope?.Node ?? from.GetInParents<Canvas>()?.Node;
        for (var around = from.Parent; around is not null; around = around.Parent)
        {
            var area = around.Get<FocusArea>();
            if ((area is not null || around == outermost)
                && NextWithin(around, from, direction, area is { Wraps: true }) is var found && found.IsAlive())
                return Enter(found, from);
            if (around == outermost)
                break;
        }

        return null;
    }

    /// <summary>
    /// Coming into an area from outside lands on its Entry, if it has one; steps inside the area
    /// keep the widget found.
    /// </summary>
    static Widget Enter(Widget found, SceneNode from) =>
        found.Node.GetInParents<FocusArea>() is var area && area.IsAlive() && !from.IsWithin(area.Node) ? area.Entry ?? found : found;

    Widget? NextWithin(SceneNode root, SceneNode from, Vector2 direction, bool wraps)
    {
        Gather(root);
        var origin = from.Rect.ScreenArea;
        var nearest = Nearest(origin, direction);
        // Only steps along Y wrap. For (0, -1) the origin's Y grows by ten screen heights, so the
        // candidate with the highest Y comes nearest.
        if (nearest is not null || !wraps || direction.Y == 0)
            return nearest;

        // To come in at the other end is to take the same step from far behind it.
        return Nearest(origin with { Y = origin.Y - direction.Y * RenderSystem.ScreenSize.Y * LongestListInScreens }, direction);
    }

    Widget? Nearest(Rect origin, Vector2 direction)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        (Widget? Widget, float Cost) best = (null, float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            var area = candidate.Node.Rect.ScreenArea;
            var offset = area.Center - origin.Center;
            // The space between facing edges on each axis, negative where the boxes overlap. Two
            // boxes 100 long may overlap by less than 50 along the step and still count as ahead.
            var gap = Vector2.Abs(offset) - (area.Size + origin.Size) / 2;
            var liesAhead = Vector2.Dot(offset, direction) > 0
                && gap[along] > -Math.Min(area.Size[along], origin.Size[along]) / 2;
            // A gap of 20 ahead, 10 sideways and centres 60 apart across costs 20 + 30 + 3 = 53,
            // so a centred widget 50 ahead wins.
            var cost = gap[along] + Math.Max(gap[across], 0) * SidewaysCost + Math.Abs(offset[across]) * OffCentreCost;
            if (liesAhead && cost < best.Cost)
                best = (candidate, cost);
        }

        return best.Widget;
    }

    void Gather(SceneNode root)
    {
        candidates.Clear();
        root.CollectInChildren(candidates);
        // AllowsInteraction climbs past root, so a group above the search rules widgets out too.
        candidates.RemoveAll(static widget => !widget.CanBeSelected || !FadeGroup.AllowsInteraction(widget.Node));
    }
}
