namespace Velquarin.Quovia;

/// <summary>Drives the walker on its node at a steady speed, without a song.</summary>
public sealed class WalkerController : SceneComponent
{
    protected override void OnFrame()
    {
        var walker = Get<Walker>();
        if (walker.IsAlive())
            walker.posInSplineZ += walker.speed * FrameClock.Delta;
    }
}

/// <summary>Sends the walker on its node racing ahead of the player for a moment.</summary>
public sealed class LevelUpItemWalker : SceneComponent
{
    public float duration = 2, startOffset = 10, speed = -45;

    Walker? playerWalker;
    float timeLeft, distanceToPlayer;

    public void StartWalk(Walker playerWalker)
    {
        (this.playerWalker, timeLeft, distanceToPlayer) = (playerWalker, duration, startOffset);
        Get<Walker>()!.spline = playerWalker.spline;
        Node.IsActive = true;
        Node.SetLayerToThisAndChildren(playerWalker.Node.Layer);
        Place(playerWalker);
    }

    protected override void OnLateFrame()
    {
        if (!playerWalker.IsAlive())
            return;

        timeLeft -= FrameClock.Delta;
        distanceToPlayer -= speed * FrameClock.Delta;
        Place(playerWalker);
        Node.IsActive = timeLeft > 0;
    }

    /// <summary>Along the track that the player rode when the walk began.</summary>
    void Place(Walker leader)
    {
        var walker = Get<Walker>()!;
        walker.posInSpline = new(0, 0, leader.posInSplineZ + distanceToPlayer);
        walker.SnapToPosition();
    }
}

/// <summary>Marks a stretch of track that is meant to feel faster or slower.</summary>
public sealed class SpeedScaleTrigger : SceneComponent
{
    public float SpeedScale = 1;
}

/// <summary>Marks a node that stands for a pose on the track.</summary>
public sealed class TrackPositionAndRotation : SceneComponent;
