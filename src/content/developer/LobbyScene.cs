/*
 * Lays out four player slots and lets the keys 1 to 4 step them through their states. Open builds
 * the slots and puts an Usher on the root node. On its first frame the Usher collects the slots,
 * gives each a player and a starting state, and afterwards watches the keys. Clicking a slot's
 * difficulty plate is left to the slot itself, with the animation graph from Switching.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>Four lobby slots, one in each state. A slot's number key takes it to the next.</summary>
static class LobbyScene
{
    const int Players = 4;
    /// <summary>
    /// The pitch is the width plus a gap of 32.
    /// </summary>
    const float SlotWidth = 396, SlotPitch = 428;

    /// <summary>
    /// Read by slot index, so it needs at least as many colours as there are players.
    /// </summary>
    static readonly Color[] PlayerColors = [NoteLeft, NoteRight, NoteDown, NoteUp];

    public static void Open() => Workbench.Open(nameof(LobbyScene), () => Node("Lobby", new Usher(), Workbench.Eye(out _),
        Workbench.Sheet("LOBBY", NightSky(), Workbench.Keys("Keys", ("1 2 3 4", "next state"), ("Click", "difficulty")))
            .With(Enumerable.Range(0, Players)
                .Select(index => Slot(index).Placed(Margin + index * SlotPitch, 280, SlotWidth, 460)))));

    /// <summary>
    /// Builds one slot; the index counts from 0, and the number shown is one higher. The clips find
    /// the node Face by name.
    /// </summary>
    static SceneNode Slot(int index) => Card("Slot", new UIMPPlayerSlot(),
        Icon("Ship", Icons.Triangle, 200, PlayerColors[index]).Pinned(Anchor.Top, 0, -60)
            .With(Text("Number", Title, PlayerColors[index], text: $"{index + 1}")),
        Row("MPMessage", 14,
            Text("PreText", Caption with { Size = 25 }, Paper).Snug(110),
            OkIcon(),
            Text("PostText", Caption with { Size = 25 }, Paper).Snug(150)).Band(310, ButtonHeight),
        Node("MPDifficulty", new ClipMask(), Transitions.Machine(Switching()),
            Box("Background", Color.White, RowRadius).Giving(out Visual plate)
                .With(new ButtonWithEvents { Target = plate, Colors = Plate }),
            Row("Face", 14, new FadeGroup(),
                Badges.DifficultySymbol(28), Text("DifficultySetting Label", Caption, Paper).Snug(210)))
                    .Band(310, ButtonHeight, margin: 30));

    /// <summary>
    /// The clip shrinks Icon1 away while Icon2 grows in its place, within 0.3 seconds. With a
    /// single sprite to loop over, there is one picture to show.
    /// </summary>
    static SceneNode OkIcon() => Node("IconHolder",
        new ClipPlayer
        {
            Clips = [Clip(0.3f, "InputIconRotation").Scale("Icon1", From(1f).To(0)).Scale("Icon2", From(0f).To(1))],
        },
        new InputIconRotation { loopingSprites = [ControlIcons.Confirm] },
        Node("Icon1", new Image()), Node("Icon2", new Image())).Sized(104, 34);

    /// <summary>
    /// A switch takes two states: the old face leaves, then the named state brings the new one in.
    /// With Left set it leaves to the right, otherwise to the left.
    /// </summary>
    static AnimationGraph Switching()
    {
        return Graph().State("Idle")
            .State("Leaving Right", Leaving(1), then: "Difficulty Switch Right 0")
            .State("Difficulty Switch Right 0", Leaving(-1).Reversed())
            .State("Leaving Left", Leaving(-1), then: "Difficulty Switch Left 0")
            .State("Difficulty Switch Left 0", Leaving(1).Reversed())
            .On("Switch", "Leaving Right", when: Is("Left")).On("Switch", "Leaving Left");

        // Fades the face out while it slides 90 to the given side. Reversed, it enters from that
        // side, so Leaving(1) followed by Leaving(-1) reversed goes out at +90 and comes in from
        // -90: one movement to the right.
        static MotionClip Leaving(float side) =>
            Clip(0.12f).Fade("Face", From(1f).To(0)).Slide("Face", From(Vector2.Zero).To(new Vector2(side * 90, 0), Ease.In));
    }

    sealed class Usher : SceneComponent
    {
        /// <summary>
        /// Empty until the first frame, so the loop in OnFrame has nothing to do before the slots
        /// are found.
        /// </summary>
        List<UIMPPlayerSlot> slots = [];

        protected override void OnFirstFrame()
        {
            slots = Node.GetAllInChildren<UIMPPlayerSlot>();
            foreach (var (index, slot) in slots.Index())
            {
                slot.Node.The<UIDifficultySymbol>().SetDifficulty(Difficulty.Easy);
                slot.SetPlayer(new());
                // The slot's place is its starting state, so slot 0 begins in the first state and
                // slot 3 in the fourth.
                slot.UpdateUIState((UIMPPlayerSlot.State)index);
            }
        }

        protected override void OnFrame()
        {
            for (int i = 0; i < slots.Count; i++)
            {
                // Counts on from Digit1, so key 3 belongs to slot 2. Ready goes back to the first
                // state, and any other state moves on by one.
                if (Workbench.Pressed(Key.Digit1 + i))
                    slots[i].UpdateUIState(slots[i].currentState == UIMPPlayerSlot.State.Ready
                        ? default : slots[i].currentState + 1);
            }
        }
    }
}
