using static Velquarin.Quovia.BattleHandler;

namespace Velquarin.Quovia;

public sealed partial class HUDMultiplayer
{
    const float ThrowSeconds = 1.5f;

    public Vector3 inventoryIconLocalPosition = new(0, -2, -2);

    // Its head is the item that is on show, or on its way out.
    readonly Queue<AfflictionType> inventoryIconQueue = [];

    public HUDIcon? inventoryIcon { get; private set; }

    public Vector3 GetInventoryIconPosition() => multiplayerPickupHolder.ToWorldPoint(inventoryIconLocalPosition);

    /// <summary>Items show one at a time, in the order in which they came. One without a picture is passed over.</summary>
    public void ShowInventoryPickupIcon(AfflictionType affliction)
    {
        if (!HasIcon(affliction))
            return;
        inventoryIconQueue.Enqueue(affliction);
        if (inventoryIconQueue.Count == 1)
            ShowNextItem();
    }

    /// <summary>Throws the item at a point of the camera's viewport.</summary>
    public void ShowAttackUse(Vector3 viewportTarget, Camera? camera)
    {
        if (TakeItem() is not { } icon || !icon.IsAlive())
            return;
        icon.RunUseAnimation();
        if (!camera.IsAlive())
            return;
        double thrownAt = GameTime.Instance.time;
        icon.SetViewModelUpdateFunction(() =>
        {
            float share = (float)(GameTime.Instance.time - thrownAt) / ThrowSeconds;
            icon.Node.Position = Math.Lerp(GetInventoryIconPosition(), camera.ViewportToWorld(viewportTarget), share);
            if (share > 1)
                icon.OnComplete();
        });
    }

    public void ShowAttackFail()
    {
        if (TakeItem() is var icon && icon.IsAlive())
            icon.RunFailAnimation();
    }

    // The place is cleared first, because an icon's completion puts the next item there.
    HUDIcon? TakeItem()
    {
        (var icon, inventoryIcon) = (inventoryIcon, null);
        return icon;
    }

    void ShowNextItem()
    {
        if (!inventoryIconQueue.TryPeek(out var affliction))
            return;
        var icon = inventoryIcon = TakeIcon(inventoryIconPool, affliction);
        icon.Node.LocalPosition = inventoryIconLocalPosition;
        icon.RunPickupAnimation();
        icon.OnCompleteCallback = () =>
        {
            Log.Info($"Remove Icon {icon}");
            PutAway(inventoryIconPool, inventoryIconQueue.Dequeue(), icon);
            ShowNextItem();
        };
    }
}
