namespace Velquarin.Quovia;

/// <summary>Moves each of its parts between two poses, over and over in time with the song.</summary>
public sealed class AnimateToBeat : UpdateListener
{
    public List<SceneNode?> movingParts = [];
    public List<TransformState> In = [], Out = [];

    /// <summary>For each part, how many times a beat the tween runs.</summary>
    public List<float> TimeScales = [];

    // Switches for shaping the poses by hand; the game itself never looks at them.
    public bool SaveOutPositions, SaveInPositions, ShowOut, ShowIn, previewTween;
    public float previewTime;

    public Curve? tween { get; set => field = value?.Looping(); } = Curve.Eased((0, 0), (1, 1)).Looping();

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (tween is null)
            return;

        for (int i = 0; i < movingParts.Count && i < TimeScales.Count; i++)
        {
            if (movingParts[i] is { } part && part.IsAlive())
                TransformState.Lerp(In[i], Out[i], tween.Evaluate(TimeScales[i] * (float)currentTime / secondsPerBeat), part);
        }
    }
}
