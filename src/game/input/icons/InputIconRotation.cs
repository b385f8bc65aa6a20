/*
 * Fills one or two images with sprites when the component is enabled. While a menu module is
 * alive, the icon of the Ok action's first binding replaces the sprite list; otherwise the list
 * stands as it was set. Several sprites start a routine that moves through them for as long as the
 * component is enabled, and a single one is shown still. The routine and the enabling code share
 * the sprite index.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Shows the icon of the Ok action, or takes turns between several icons by animating from one image to another.
/// </summary>
public sealed class InputIconRotation : PVSceneComponent
{
    const float START_OFFSET = 0.25f;
    const string ClipName = "InputIconRotation";

    public int indexOffset;
    public float LOOP_INTERVAL = 3;
    public List<Sprite?>? loopingSprites;

    Image iconOne = null!;
    Image iconTwo = null!;
    ClipPlayer anim = null!;
    FrameRoutine? routine;
    int spriteIndex;

    public int Next() => spriteIndex = (spriteIndex + 1) % loopingSprites!.Count;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        iconOne = GetElement<Image>("*/Icon1");
        iconTwo = GetElement<Image>("*/Icon2");
        anim = GetElement<ClipPlayer>();
    }

    protected override void OnEnabled()
    {
        if (StateMenuModuleBase.menuModule.IsAlive())
        {
            var (family, ok) = (ControlTypeHelper.GetLastUsedControlTypeAll(), UserInputContainer.userInput.UI.Ok);
            loopingSprites = [ControllerIconMapCollection.Instance.GetIcon(family, ok.bindings[0].path, forPickup: false)];
        }
        if (loopingSprites is not { Count: > 0 } sprites)
            return;

        // The index survives disabling, so the offset is added again each time: with four sprites
        // and an offset of 1 it starts at 1, then at 2 if the loop has not stepped in between.
        spriteIndex = (spriteIndex + indexOffset) % sprites.Count;
        iconOne.Sprite = sprites[spriteIndex];
        if (sprites.Count > 1)
            routine = StartRoutine(Loop(sprites, indexOffset * START_OFFSET));
        else
            RestOnFirstImage();
    }

    protected override void OnDisabled() => routine?.Stop();

    IEnumerable<Wait> Loop(List<Sprite?> sprites, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        anim.Enabled = true;
        while (true)
        {
            iconOne.Sprite = sprites[spriteIndex];
            // Advancing here makes the next round's first image the one that this round ends on:
            // three sprites give 0 to 1, 1 to 2, 2 to 0.
            iconTwo.Sprite = sprites[Next()];
            anim.Play();
            yield return Wait.Seconds(LOOP_INTERVAL);
        }
    }

    void RestOnFirstImage()
    {
        // The clip is sampled at its start before it and the player are switched off, so the
        // images keep that pose.
        var swap = anim[ClipName]!;
        (swap.Enabled, swap.Weight, swap.NormalizedTime) = (true, 1, 0);
        anim.Sample();
        swap.Enabled = anim.Enabled = false;
    }
}
