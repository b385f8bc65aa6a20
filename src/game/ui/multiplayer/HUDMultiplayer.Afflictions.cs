/*
 * Shows each running affliction as an icon in a row on the HUD, and two kinds also as a screen
 * effect. ShowAfflictionEffect takes an icon from effectIconPool and notes it in activeIcons,
 * where a living entry keeps a second icon of that kind from starting. EndEffectAttack starts the
 * icon's ending and empties the entry, while the icon's completion callback hands it back to the
 * pool.
 */
using static Velquarin.Quovia.BattleHandler;

namespace Velquarin.Quovia;

public sealed partial class HUDMultiplayer
{
    const float ArrivalSeconds = 2, ClosingUpPerFrame = 0.1f;
    const float EffectScale = 0.2f, RowStart = -5, RowPitch = -2;

    static readonly Vector2 ShieldScale = new(0.5f, 0.7f);

    readonly HUDIcon?[] activeIcons = new HUDIcon?[(int)AfflictionType.NumAttacks];

    /// <summary>Flies the affliction's icon in from a point of the camera's viewport, to the head of the row.</summary>
    /// <remarks>Who sent it, the handler and the number of players do not change how it is shown.</remarks>
    public void ShowAfflictionEffect(int instigatorIndex, BattleHandler? battleHandler, AfflictionType affliction,
        int numPlayers, Vector3 fromViewport, Camera camera)
    {
        _ = (instigatorIndex, battleHandler, numPlayers);
        if (!HasIcon(affliction) || activeIcons[(int)affliction].IsAlive())
            return;
        ShowScreenEffect(affliction, true);
        var icon = activeIcons[(int)affliction] = TakeIcon(effectIconPool, affliction);
        var (node, hitAt) = (icon.Node, GameTime.Instance.time);
        // Going in at index 0 pushes the older icons one index on, and their own update functions
        // then move them to their new places.
        node.SiblingIndex = 0;
        icon.SetViewModelUpdateFunction(() =>
        {
            // The place follows from the sibling index, so index 2 gives x = -5 + -2 * 2 = -9.
            // After the two seconds of arrival, the icon closes a tenth of the remaining gap per
            // frame, which lets it glide when its index changes.
            float share = (float)(GameTime.Instance.time - hitAt) / ArrivalSeconds;
            var place = new Vector3(RowStart + RowPitch * node.SiblingIndex, 0, 0);
            node.LocalScale = new(EffectScale);
            node.Position = share < 1
                ? Math.Lerp(camera.ViewportToWorld(fromViewport), Node.ToWorldPoint(place), share)
                : Math.Lerp(node.Position, Node.ToWorldPoint(place), ClosingUpPerFrame);
        });
        icon.OnCompleteCallback = () => PutAway(effectIconPool, affliction, icon);
        icon.RunGetAffected(affliction);
    }

    /// <param name="numPlayers">Any number of players ends it alike.</param>
    public void EndEffectAttack(AfflictionType affliction, int numPlayers)
    {
        _ = numPlayers;
        if (activeIcons[(int)affliction] is not { } icon || !icon.IsAlive())
            return;
        ShowScreenEffect(affliction, false);
        icon.RunEndAffected();
        // Emptied without waiting for PutAway, so that the same affliction can show a new icon at
        // once.
        activeIcons[(int)affliction] = null;
    }

    void ShowScreenEffect(AfflictionType affliction, bool on)
    {
        if (affliction == AfflictionType.InversedSteering)
        {
            InvertedFXHolder.Show(on);
            foreach (var emitter in InvertedFXHolder.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                emitter.Emits = on;
        }
        else if (affliction == AfflictionType.Shield)
        {
            ShieldFXHolder.Show(on);
            // Found by position, so the bubble has to stay the holder's first child.
            var bubble = ShieldFXHolder.Node.Children[0];
            bubble.LocalScale = new(ShieldScale, bubble.LocalScale.Z);
            ShieldFXHolder.SetTrigger(on ? ShieldFXHolder.InAnimation : ShieldFXHolder.OutAnimation);
        }
    }
}
