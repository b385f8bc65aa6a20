namespace Velquarin.Quovia;

/// <summary>The grades F to S+, by the share of a level's maximum score, and their badges in three sizes.</summary>
public sealed class BadgeDefinitions : PRAssetRecord
{
    /// <summary>The share that must be exceeded for F, D, C, B, A, S and S+.</summary>
    public readonly float[] badgeLimits = [0, 0.2f, 0.3f, 0.5f, 0.7f, 0.9f, 0.94f];

    public BadgeComposition LargeBadges = new();
    public BadgeComposition MediumBadges = new();
    public BadgeComposition SmallBadges = new();

    /// <returns>The last limit that the share exceeds; -1 for none, which is shown as F.</returns>
    public static int FindBadgeIndex(float percent, float[] limits) => Array.FindLastIndex(limits, limit => percent > limit);

    public int GetBadgeIndex(float percent) => FindBadgeIndex(percent, badgeLimits);

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        foreach (var badges in new[] { LargeBadges, MediumBadges, SmallBadges })
        {
            AssertNotNull(badges.BadgeSPlus, "Badge S+");
            AssertNotNull(badges.BadgeS, "Badge S");
            AssertNotNull(badges.BadgeA, "Badge A");
            AssertNotNull(badges.BadgeB, "Badge B");
            AssertNotNull(badges.BadgeC, "Badge C");
            AssertNotNull(badges.BadgeD, "Badge D");
            AssertNotNull(badges.BadgeF, "Badge F");
        }

        base.OnValidation(pHandler);
    }
}
