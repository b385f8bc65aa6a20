/*
 * Moves its node along MoveVector over MoveDuration seconds of game time, then calls back.
 * SetFeedbackText fills the two labels that OnValidation finds, so validation has to come first.
 */
namespace Velquarin.Quovia;

/// <summary>A percentage and a message that float away from where they were earned.</summary>
public sealed class HUDFeedbackText : PVSceneComponent
{
    public float MoveDuration = 1.45f;
    public Vector3 MoveVector;

    Label textPercentage = null!, textFeedback = null!;

    public void SetFeedbackText(string percentage, string message) =>
        (textPercentage.Text, textFeedback.Text) = (percentage, message);

    public void Show(Vector3 position, Action? onComplete) => StartRoutine(Float(position, FrameClock.Time, onComplete));

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (textPercentage, textFeedback) = (GetElement<Label>("*/TextPercentage"), GetElement<Label>("*/TextFeedback"));

    IEnumerable<Wait> Float(Vector3 from, double started, Action? onComplete)
    {
        // Halfway through the duration the node has covered half of MoveVector. A duration of 0
        // skips the loop, and with it the division.
        for (float elapsed = 0; elapsed < MoveDuration; elapsed = (float)(FrameClock.Time - started))
        {
            Node.LocalPosition = from + MoveVector * (elapsed / MoveDuration);
            yield return Wait.NextFrame;
        }
        // The last frame seldom falls exactly on the end, so the final position is set outright.
        Node.LocalPosition = from + MoveVector;
        onComplete?.Invoke();
    }
}
