/*
 * Puts the test harnesses in one scene with the log beside them. Two cameras share the work: the
 * one from Eye renders into a texture that the Chain card shows, and the one in Aids draws the
 * small debugging shapes. Harnesses without a picture of their own are bare nodes at the end of
 * the tree, and a scrolling list fills the left card.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The harnesses and small aids side by side, with the log that they write.</summary>
static class HarnessScene
{
    const int RowsInView = 11;
    /// <summary>
    /// Whole rows fit the window: 11 pitches high, with the padding added above and below for the
    /// card.
    /// </summary>
    const float ListHeight = RowsInView * RowPitch, CardHeight = ListHeight + 2 * PanelPadding;
    const string ClipKey = "Harness - Clip";

    public static void Open() => Workbench.Open(nameof(HarnessScene), () =>
    {
        // Registered before the tree is built, since AssetCatalogDev refers to the clip by this
        // key. The file is read when the function runs.
        AssetCatalog.Current.Register(ClipKey, () => SoundClip.FromFile(Machine.AssetPath(Soundtrack.FirstRide.ClipPath)));
        // The link between the two: the camera gets it as its target and the Image in the Chain
        // card as its sprite.
        var picture = new CameraTexture(1000, 700);
        // The aids stand 5000 units to the side, which keeps them apart from what the other camera
        // looks at.
        return Node("Harnesses",
            Workbench.Eye(out var thrown).At(2, 2, -7).Tuned(_ => thrown.Target = picture),
            Aids().At(5000, 0, 0),
            Workbench.Sheet("HARNESSES",
                List().Placed(Margin, PanelTop, 220, CardHeight),
                Card("Chain",
                    Node("Picture", new Image { Sprite = new() { Texture = picture }, Stretches = true }).Inset(PanelPadding))
                    .Placed(370, PanelTop, 560, 405),
                Workbench.LogCard(lines: 25).Placed(960, PanelTop, 840, CardHeight),
                Workbench.Keys("Keys", ("W S", "scroll"), ("X", "screenshot"))),
            Node("Scheduler", new DelayedTest(), new DebugOnEnable()),
            Node("Chain", new Example()),
            Node("Catalogue", new AssetCatalogDev { assetReference = ClipKey }),
            Node("Screenshots", new SuperSizeScreenshot { picfolder = Path.Combine(Machine.Current.DataFolder, "SuperSize/") }));
    });

    /// <summary>They have a camera of their own, since the chain throws the main one about.</summary>
    static SceneNode Aids() => Node("Aids",
        Node("View", new Camera { Backdrop = CameraBackdrop.Color, BackgroundColor = Workbench.Ground, IsOrthographic = true })
            .At(0, 0, -10),
        Node("Gem", new MeshDrawable(Meshes.Gem(5, 0.5f, 1.2f), Materials.Lit(NoteLeft).WithEdges(Paper)).As(out var gem))
            .At(-4.9f, -1.5f, 0),
        Node("Ghost", new DebugDrawMesh { skinnedMeshRenderer = gem, Material = Materials.Additive(Accent.WithAlpha(0.4f)) })
            .At(-4.9f, -3, 0),
        Overlap().At(-1.7f, -2.3f, 0));

    /// <summary>
    /// The row count is used for both the window's height and the number of visible elements, so
    /// they can't drift apart. The inset is one row less than the window, 10 pitches. The focus
    /// system has to come before TestScrollable, which is given it.
    /// </summary>
    static SceneNode List() => Card("List", Node("Window", new ClipMask(),
        Column("Rows",
            new UIScrollableElement
            {
                elementHeight = RowPitch,
                scrollableSize = ListHeight,
                insetSize = ListHeight - RowPitch,
                visibleElements = RowsInView,
            },
            new UIList { itemBlueprint = ListRow(RowHeight, Transitions.ForRow(), RowCaption()) },
            new FocusSystem().As(out var focus), new TestScrollable { eventSystem = focus })
            .Fitted().Pinned(Anchor.Top).Across(PanelPadding, PanelPadding)).Down(PanelPadding, PanelPadding));

    /// <summary>
    /// The sphere sways between x = -1.9 and -0.5, so the test sees both answers. At -1.9 its edge
    /// reaches -1.35, beyond the box's corners, which are about 1.21 from the centre; at -0.5 its
    /// centre is inside the box. Box and Sphere come first, as TestOverlap takes the volumes they
    /// create.
    /// </summary>
    static SceneNode Overlap() => Node("Overlap",
        Node("Box", new BoxVolume { Size = new(1.4f) }.As(out var box)).Rotated(20, 30, 0),
        Node("Sphere", new SphereVolume { Radius = 0.55f }.As(out var sphere)),
        new TestOverlap { box = box, sphere = sphere },
        Transitions.Playing(Motion.Loop(5).Move("Sphere", Motion.Sway(new Vector3(-1.9f, 0, 0), new(-0.5f, 0, 0)))));
}
