/*
 * Checks which draw calls the render system describes for a small scene, and in what order. The
 * constructor opens a scene with one camera at the origin, the tests add shapes to that active
 * scene, and Describe is read directly, without stepping the host.
 */
namespace Quovia.Tests;

public class RenderSystemTests : StageTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so nothing made here may count on
    /// StageTest's constructor having run.
    /// </summary>
    readonly Mesh box = Meshes.Box(2, 2, 2);
    readonly Material solid = Materials.Unlit(Color.Red), glass = Materials.Translucent(Color.Blue);

    public RenderSystemTests() => Stage.Current.OpenScene("Test", Node("Camera", new Camera { FieldOfView = 90, FarClip = 100 }));

    /// <summary>
    /// The box reaches 1 from its centre. At z 100.5 its front is at 99.5, within the far clip of
    /// 100; at 101.5 it is at 100.5. A field of view of 90 degrees shows heights up to the depth,
    /// so at z 10 the back face, at depth 11, shows a lower edge of 10.5 but not one of 11.5.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, true), InlineData(0, -1, false), InlineData(0, 100.5f, true), InlineData(0, 101.5f, false)]
    [InlineData(11.5f, 10, true), InlineData(12.5f, 10, false)]
    public void A_mesh_is_drawn_as_long_as_some_of_it_is_in_view(float y, float z, bool isDrawn)
    {
        Show(box, solid).At(0, y, z);
        Assert.Equal(isDrawn ? 1 : 0, RenderSystem.Current.Describe().Calls.Count);
    }

    [Fact]
    public void Equal_solids_share_a_call_and_come_first_and_glass_goes_from_far_to_near()
    {
        var pane = Meshes.Square();
        var shapes = new[] { (box, glass, 5), (box, solid, 30), (pane, glass, 20), (pane, solid, 9), (box, solid, 40) };
        foreach (var (mesh, material, z) in shapes)
            Show(mesh, material).At(0, 0, z);

        // The pane at 9 precedes the boxes at 30 and 40, which merge into one call with a count of
        // 2. Then glass is drawn from 20 to 5, as blending needs what lies behind to be there
        // first.
        Assert.Equal([(pane, solid, 1), (box, solid, 2), (pane, glass, 1), (box, glass, 1)],
            RenderSystem.Current.Describe().Calls.Select(call => (call.Mesh, call.Material, call.Count)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_destroyed_mesh_or_sprite_is_no_longer_drawn(bool isSprite)
    {
        var sprite = new Sprite();
        Asset shown = isSprite ? sprite : box;
        (isSprite ? Stage.Current.ActiveScene.Add(Node("Sprite", new SpriteDrawable { Sprite = sprite })) : Show(box, solid)).At(0, 0, 5);
        Assert.Single(RenderSystem.Current.Describe().Calls);

        // Just the asset is destroyed; the node and its drawable stay in the scene and must cope
        // with that.
        shown.DestroyNow();
        Assert.Empty(RenderSystem.Current.Describe().Calls);
    }

    static SceneNode Show(Mesh mesh, Material material) =>
        Stage.Current.ActiveScene.Add(Node("Shape", new MeshDrawable(mesh, material)));
}
