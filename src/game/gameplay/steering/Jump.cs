/*
 * Works out the ship's height in a jump from the song time that has passed since take-off.
 * ExecuteJump stores the start; HandleJump then reads jumpCurve from 0 to 1 for the flight and
 * beyond 1 for the landing, and returns 0 after the curve's end. isJumping turns false as the
 * landing begins, not when it ends. A boost close in time to the jump in Bounce mode makes the arc
 * higher.
 */
namespace Velquarin.Quovia;

/// <summary>The ship's arc over a hole in the road. It follows the song clock, so it lands on the beat.</summary>
public sealed class Jump : SceneComponent
{
    /// <summary>
    /// Puts the progress far past the end of the curve, so that HandleJump returns 0 after a Reset.
    /// </summary>
    const double LongAgo = -1000;
    const float GroundClearance = 0.4f;

    // How far toward the horizontal steering in the air can tip the arc.
    static readonly float steepestLean = float.Atan2(1, 0.25f);

    /// <summary>The height through a jump, from 0 to 1. What lies beyond 1 is the landing.</summary>
    public Curve jumpCurve = Curve.Linear((0, 0), (1, 1));

    public float jumpHeight = 2, jumpDuration = 2, jumpSteer = 1;
    public float JumpMoveRange, jumpSteerThreshold = 0.2f;
    public Vector3 BoostJumpScale = new(1, 1.5f, 1);
    public int jumpDurationMultiplier = 1;
    public SoundSource? JumpSound;

    double jumpStart = LongAgo;
    float jumpDir;
    bool isBoostJump;

    public bool isJumping { get; private set; }

    public bool boostStartedWithinWindow =>
        Math.Abs(player.pickupTime - player.steering.boost.boostStartedAtTime) < TimingSetting.OkWindow;

    float jumpCurveLength;

    Player player => field.IsAlive() ? field : field = Get<Player>()!;

    public void ExecuteJump(double jumpTime)
    {
        isBoostJump = player.steering.modeType == ModeType.Bounce && boostStartedWithinWindow;
        (jumpStart, jumpDir, isJumping) = (jumpTime, 0, true);
        if (JumpSound.IsAlive())
            JumpSound.Play();
        player.gameplayEffectsTrigger.PlayJump();
    }

    /// <summary>
    /// The result is not capped at 1. With a duration of 2, no latency and no boost, 0.5 seconds
    /// after the start gives 0.25.
    /// </summary>
    public float GetPercentInJump() =>
        (float)(player.pickupTime + Player.Options.VideoLatency - jumpStart)
        / (jumpDuration * (isBoostJump ? jumpDurationMultiplier : 1));

    /// <summary>Returns the ship's height for this frame.</summary>
    public float HandleJump()
    {
        jumpDir = Scalar.Lerp(jumpDir, InputHelper.GetDirectionGameplay(inverseY: false).X, jumpSteer * FrameClock.Delta);
        // Steering either way flattens the arc: a jumpDir of 1 or -1 leaves about 0.24 of the
        // height, so 2 becomes about 0.49.
        float progress = GetPercentInJump(), height = jumpHeight * float.Cos(steepestLean * jumpDir);
        if (progress < 1)
        {
            // A boost that starts in the air still counts, and once counted it holds for the rest
            // of the jump.
            isBoostJump |= player.steering.modeType == ModeType.Bounce && boostStartedWithinWindow;
            return jumpCurve.Evaluate(progress) * height * (isBoostJump ? BoostJumpScale.Y : 1);
        }

        float landing = 1 + (progress - 1) / int.Max(jumpDurationMultiplier, 1);
        if (landing >= jumpCurveLength)
        {
            isJumping = false;
            return 0;
        }

        float y = jumpCurve.Evaluate(landing) * height;
        // The flag makes the landing effects play once, on the first frame past 1. A curve that
        // ends at 1 has no landing stage, so the branch above returns before this.
        if (isJumping)
            Land(y);
        isJumping = false;
        return y;
    }

    public void Reset() => (isJumping, jumpStart) = (false, LongAgo);

    protected override void OnFirstFrame() => (jumpCurveLength, jumpDurationMultiplier) = (jumpCurve.EndTime, 1);

    void Land(float height) => player.gameplayEffectsTrigger.PlayLand(
        new(player.steering.shipTargetLocalPosition.X, height - GroundClearance, 0),
        player.playerScore.ScoreTier.CurrentLevel, player.pickupEffects.pickupColor, player.pickupEffects.pickupType);
}
