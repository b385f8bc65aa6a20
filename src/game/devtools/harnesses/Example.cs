/*
 * Runs a small scene from one queue of events, which OnFrame advances until the queue is dropped.
 * OnFirstFrame queues a delay, the building of the cubes and the first AnimateStuff. Each
 * AnimateStuff queues a whole round of camera movement and ends it with an action that either
 * queues the next round or clears the chain.
 */
namespace Velquarin.ChainReactions;

/// <summary>
/// Shows what a chain reaction can do: it builds a ramp of cubes, then throws the main camera about three times.
/// </summary>
public sealed class Example : SceneComponent
{
    const int CubesPerSide = 5, Rounds = 3;
    const float FadeSeconds = 0.45f, MoveSeconds = 0.3f, Reach = 4;

    static readonly Color Cyan = new(0, 1, 1);

    ChainReaction? _chain = new();
    int _dostuffIterations;

    /// <summary>
    /// Needs a live chain, so it cannot be called after the last round. Each round brings the
    /// camera back to the place and colour it read at the start, so the next begins from the same
    /// state.
    /// </summary>
    public void AnimateStuff()
    {
        var camera = Camera.Main!;
        Vector3 home = camera.Node.Position, away = home + Vector3.Forward * Reach;
        var (background, upsideDown) = (camera.BackgroundColor, Quaternion.About(Vector3.Forward, 180));

        _chain!.AddLog($"iteration: {++_dostuffIterations}");
        _chain.Add(Fade(background, Cyan));
        _chain.Add(new ChainReactionGroupEvent(Move(home, away), Turn(Quaternion.Identity, upsideDown)));
        _chain.Add(new ChainReactionGroupEvent(Move(away, home), Turn(upsideDown, Quaternion.Identity)));
        _chain.Add(Fade(Cyan, background));
        // Rounds 1 and 2 queue another; round 3 sets the chain to null, and OnFrame then does
        // nothing.
        _chain.AddAction(_dostuffIterations < Rounds ? AnimateStuff : () => _chain = null);

        ChainReactionLerpEvent<Color> Fade(Color from, Color to) =>
            new(from, to, FadeSeconds, Color.Lerp, it => camera.BackgroundColor = it);
        ChainReactionLerpEvent<Vector3> Move(Vector3 from, Vector3 to) =>
            new(from, to, MoveSeconds, Vector3.Lerp, it => camera.Node.Position = it);
        ChainReactionLerpEvent<Quaternion> Turn(Quaternion from, Quaternion to) =>
            new(from, to, MoveSeconds, Quaternion.Slerp, it => camera.Node.Rotation = it);
    }

    protected override void OnFirstFrame()
    {
        _chain!.AddLog("BEGIN");
        _chain.AddDelay(0.5f);
        _chain.AddAction(CreateCubes);
        _chain.AddAction(AnimateStuff);
    }

    protected override void OnFrame() => _chain?.Update();

    static void CreateCubes()
    {
        var (cube, material) = (Meshes.Box(), Materials.Lit(Color.White));
        for (int x = 0; x < CubesPerSide; x++)
        {
            // Height and depth both come from y, which makes the 25 cubes a slope.
            for (int y = 0; y < CubesPerSide; y++)
                SceneNode.Create("Cube").At(x, y, y).Scaled(0.5f).Add(new MeshDrawable(cube, material));
        }
    }
}
