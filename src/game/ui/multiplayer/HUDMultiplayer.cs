using static Velquarin.Quovia.BattleHandler;

namespace Velquarin.Quovia;

/// <summary>
/// A player's battle HUD, which rides on their ship: the item that they hold, and the afflictions that have hit them.
/// </summary>
public sealed partial class HUDMultiplayer : HUDElement
{
    const string ShieldHolderText = "*/ShieldHolder", InvertedFXText = "*/Inverted";
    const int IconsUpFront = 2;
    const float MountedScale = 0.2f;

    /// <summary>The templates, on nodes that belong to no scene.</summary>
    public HUDIcon? DoublePointsIcon, InvertedIcon, ShieldIcon, DistortIcon, DrumMachineIcon, AutoPilotIcon;

    /// <summary>An authored aiming line. A thrown item shows its flight by its icon alone.</summary>
    public LineDrawable? AimBlueprint;

    readonly ProceduralPool inventoryIconPool = new(), effectIconPool = new();
    HUDIcon?[] attackTypeIcon = [];
    HUDAnimator ShieldFXHolder = null!;
    HUDElement InvertedFXHolder = null!;
    SceneNode multiplayerPickupHolder = null!;

    /// <param name="isBattleMode">Every mode mounts the HUD alike.</param>
    public void Setup(int playerIndex, IReadOnlyList<Player> players, bool isBattleMode)
    {
        _ = isBattleMode;
        players[playerIndex].shipMount.AddMultiplayerHud(Node);
        Node.LocalScale = new(MountedScale);
    }

    /// <summary>Nothing to undo: every icon finds its own way back to its pool once its animation ends.</summary>
    public void Reset() { }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(DoublePointsIcon, "2xPointIconBlueprint");
        AssertNotNull(InvertedIcon, "InvertedIconBlueprint");
        AssertNotNull(ShieldIcon, "ShieldIconBlueprint");
        AssertNotNull(DistortIcon, "DistortIconBlueprint");
        AssertNotNull(DrumMachineIcon, "DrumMachineIconBlueprint");
        AssertNotNull(AutoPilotIcon, "AutoPilotIconBlueprint");
        ShieldFXHolder = GetElement<HUDAnimator>(ShieldHolderText);
        InvertedFXHolder = GetElement<HUDElement>(InvertedFXText);
        multiplayerPickupHolder = GetElement<SceneNode>("*/MultiplayerPickup");
        attackTypeIcon = [DoublePointsIcon, InvertedIcon, ShieldIcon, DistortIcon, AutoPilotIcon, DrumMachineIcon];
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, template) in attackTypeIcon.Index())
        {
            if (!template.IsAlive())
                continue;
            inventoryIconPool.AddItemType($"{(AfflictionType)index}",
                () => CreateIcon(template, multiplayerPickupHolder), IconsUpFront);
            effectIconPool.AddItemType($"{(AfflictionType)index}", () => CreateIcon(template, Node), IconsUpFront);
        }
    }

    static HUDIcon CreateIcon(HUDIcon template, SceneNode parent)
    {
        var icon = template.CopyNode(parent);
        (icon.UseAnimatorInParent, icon.Node.IsActive) = (false, false);
        if (icon.Get<HUDAnimator>() is var animator && animator.IsAlive())
            animator.EnableAnimator(true);
        return icon;
    }

    static void PutAway(ProceduralPool pool, AfflictionType affliction, HUDIcon icon)
    {
        icon.Reset();
        icon.Show(false);
        pool.Return($"{affliction}", icon);
    }

    bool HasIcon(AfflictionType affliction) => attackTypeIcon.ElementAtOrDefault((int)affliction).IsAlive();

    HUDIcon TakeIcon(ProceduralPool pool, AfflictionType affliction)
    {
        var icon = pool.Get<HUDIcon>($"{affliction}");
        icon.Node.SetLayerToThisAndChildren(Node.Layer);
        icon.Node.LocalPosition = Vector3.Zero;
        icon.Show(true);
        return icon;
    }
}
