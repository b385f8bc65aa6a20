namespace Velquarin.Quovia;

/// <summary>The dedication that opens a player's first start.</summary>
public sealed class ViewInLovingMemory : View
{
    public AnimationMachine animator = null!;

    /// <summary>Seconds for which it stays up.</summary>
    public float displayTime = 2;

    public void Show()
    {
        animator.SetBool("isShowing", true);
        Log.Info("Showing loving memory");
    }

    public void Hide() => animator.SetBool("isShowing", false);

    public void HideInstantly() => animator.Play("HideIdle");
}
