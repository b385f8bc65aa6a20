/*
 * Builds the node tree of the battle HUD for a scene to place. Build makes six icons through Icon
 * and hands them to HUDMultiplayer by field, while the pickup, the shield and the inverted effect
 * go under Fittings as child nodes. The icons, the shield and the inverted effect start inactive.
 * The clips find their targets by path, such as Face or Bubble/Ring, so a renamed node needs its
 * clip changed too.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The battle HUD with its six icons, in the units that it has before it is mounted on a ship.</summary>
static class BattleHud
{
    /// <summary>
    /// The other sizes of an icon follow from this one: 9 gives a halo of 18 and a picture of 5.4.
    /// </summary>
    const float IconSize = 9;

    public static SceneNode Build()
    {
        // One clip serves both triggers: In grows the ring from 0 to 1 in 0.3 seconds, and Out
        // plays the same clip backwards.
        var bubble = Clip(0.3f).Scale("Bubble/Ring", From(0f).To(1, Ease.Overshoot));
        return Node("HUDMultiplayer",
            new HUDMultiplayer
            {
                DoublePointsIcon = Icon("DoublePoints", Icons.Star, Accent),
                InvertedIcon = Icon("Inverted", Icons.Invert, Loss),
                ShieldIcon = Icon("Shield", Icons.Lock, NoteLeft),
                DistortIcon = Icon("Distort", Icons.Wave, NoteRight),
                DrumMachineIcon = Icon("DrumMachine", Icons.Metronome, NoteUp),
                AutoPilotIcon = Icon("AutoPilot", Icons.Pad, NoteDown),
            },
            // Under one node, since the afflictions line up by their places among the HUD's children.
            Node("Fittings",
                Node("MultiplayerPickup").At(7, 0.4f, 0).Scaled(0.3f),
                Node("ShieldHolder", new HUDAnimator(),
                    Transitions.Machine(Graph().Trigger("In", bubble).Trigger("Out", bubble.Reversed())),
                    Node("Bubble", Node("Ring", Disc(Textures.Ring, new(18, 12), NoteLeft.WithAlpha(0.5f))))).Inactive(),
                Node("Inverted", new HUDElement(), Node("Embers", Emitters.Embers(Loss, new(6, 3, 3)))).Inactive()));
    }

    static SpriteDrawable Disc(Texture texture, Vector2 size, Color color) =>
        new() { Sprite = new() { Texture = texture, Size = size }, Color = color };

    /// <summary>
    /// Builds the whole node and returns its HUDIcon component, which is what the fields of
    /// HUDMultiplayer take.
    /// </summary>
    static HUDIcon Icon(string name, Sprite picture, Color color)
    {
        // The two spawns differ in direction: a good one grows from 0 to full size, a bad one
        // shrinks from double size. Despawn reports its end to HUDAnimator through a cue in the
        // clip.
        var graph = Graph()
            .Trigger("SpawnGood", Clip(0.35f).Scale("Face", From(0f).To(1, Ease.Overshoot)))
            .Trigger("SpawnBad", Clip(0.6f).Scale("Face", From(2f).To(1, Ease.Spring)))
            .Trigger("Despawn",
                Clip(1.5f).Scale("Face", From(1f).To(0, Ease.In)).Cue(1, "", (HUDAnimator it) => it.OnAnimationComplete()));
        // Used twice: as the drawable on Face, where it scales with the icon, and as the IconImage
        // that HUDIcon holds.
        var halo = Disc(Textures.Glow, new(2 * IconSize), color.WithAlpha(0.5f)).Tuned(it => it.SortingOrder = -1);
        return Node(name, new HUDIcon { IconImage = halo }, new HUDAnimator(), Transitions.Machine(graph),
            Node("Face", halo, new WorldCanvas(),
                Box("Plate", Night, Panel.Round), Box("Rim", color, Panel.Round, outline: 0.5f),
                Widgets.Icon("Picture", picture, IconSize * 0.6f, color)).Sized(IconSize, IconSize)).Inactive().The<HUDIcon>();
    }
}
