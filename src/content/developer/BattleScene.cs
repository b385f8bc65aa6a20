/*
 * Shows the battle HUD without a real match. Open builds a ship, the HUD and a sheet with the
 * place and steal displays, and puts a Director on the root node. On its first frame the Director
 * starts the routine Fight, which finds the three displays below that node and drives them in
 * turns without end.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;
using static Velquarin.Quovia.BattleHandler;

namespace Quovia.Content;

/// <summary>The battle HUD in a staged fight that goes round and round.</summary>
static class BattleScene
{
    /// <summary>
    /// Eye has to stand before the Director in the argument list, since it sets the camera that the
    /// Director is given.
    /// </summary>
    public static void Open() => Workbench.Open(nameof(BattleScene), () => Node("Battle",
        Workbench.Eye(out var camera).At(0, 1, -14), new Director(camera),
        Node("Ship", new MeshDrawable(Meshes.Gem(3, 1.3f, 4.5f), Materials.Lit(Faint).WithRim(NoteLeft).WithEdges(Paper)))
            .Rotated(60, 0, 0),
        BattleHud.Build(),
        Workbench.Sheet("BATTLE HUD",
            Node("Place", new HUDPositionFeedback { scales = [1.2f, 1, 0.9f, 0.8f] },
                Text("Position", Title with { Size = 130 }, Paper).Pinned(Anchor.TopRight, -100, -70).Sized(100, 140)
                    .With(Text("Superscript", Heading, Paper, Anchor.Left).Pinned(Anchor.TopRight, 90, -16).Sized(90, 50))),
            Node("Steal", new HUDStealScore(),
                Transitions.Machine(Graph().Trigger("Explode", Clip(0.5f).Scale("Spark", Punch(1f, 3)))),
                Icon("Spark", Icons.Spark, 72, Accent)).Sized(0, 0))));

    sealed class Director(Camera camera) : SceneComponent
    {
        /// <summary>
        /// Places equals the number of scales given to HUDPositionFeedback in Open, so the
        /// positions 0 to 3 have one each.
        /// </summary>
        const int Afflictions = (int)AfflictionType.NumAttacks, AtOnce = 3, Places = 4;
        const float TurnSeconds = 3.5f;

        static readonly Vector3 Rival = new(0.9f, 0.9f, 30);

        protected override void OnFirstFrame() => StartRoutine(Fight());

        IEnumerable<Wait> Fight()
        {
            var (hud, place, steal) = (Node.The<HUDMultiplayer>(), Node.The<HUDPositionFeedback>(), Node.The<HUDStealScore>());
            GameTime.Instance.StartGameTime();
            place.SetPlayer(0, playerCount: 2, NoteLeft);
            yield return Wait.NextFrame;
            for (int turn = 0; ; turn++)
            {
                hud.ShowAttackUse(Rival, camera);
                hud.ShowInventoryPickupIcon(Nth(turn + 4));
                // Ends the affliction that has just dropped out of the window of three. With N
                // attacks, turn 1 ends number (1 + N - 1) % N = 0, which turn 0 showed, and then
                // shows 1, 2 and 3.
                hud.EndEffectAttack(Nth(turn + Afflictions - 1), Places);
                for (int i = 0; i < AtOnce; i++)
                    hud.ShowAfflictionEffect(1, null, Nth(turn + i), Places, Rival, camera);
                place.SetPosition(turn % Places);
                steal.Animate(new(-700, 250, 0), new(540, 380, 0), onComplete: null);
                yield return Wait.Seconds(TurnSeconds);
            }
        }

        /// <summary>
        /// Wraps round the attacks, so the turn can go on counting and still give a value below
        /// NumAttacks.
        /// </summary>
        static AfflictionType Nth(int index) => (AfflictionType)(index % Afflictions);
    }
}
