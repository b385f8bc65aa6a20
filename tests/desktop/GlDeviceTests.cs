/*
 * Draws small scenes into a 128 by 128 picture on a virtual screen and compares pixels with
 * colours worked out by hand. The constructor opens a scene with a blue background, no fog and
 * black ambient light, so what a test leaves uncovered stays blue. Show puts a shape 5 units
 * before the camera, Capture runs one frame and reads the picture, and AssertMiddle checks its
 * centre. Dispose ends by failing a test that logged a problem.
 */
using Quovia.Desktop;
using SkiaSharp;

namespace Quovia.Tests;

/// <summary>Small scenes drawn for real, and judged by their pixels.</summary>
public sealed class GlDeviceTests : IDisposable
{
    const int Side = 128;
    const int Middle = Side / 2;

    /// <summary>
    /// Field initializers run in order: the display is set and the log is recording before
    /// PictureHost starts.
    /// </summary>
    readonly VirtualScreen screen = VirtualScreen.ForThisProcess();
    readonly LogRecorder log = new();
    readonly PictureHost pictures = new(Side, Side, multisamples: false);
    readonly Atmosphere air = new() { HasFog = false, AmbientLight = Color.Black };

    public GlDeviceTests() => Stage.Current.OpenScene("Test", Node("Camera", air, new Camera { BackgroundColor = Color.Blue }));

    public void Dispose()
    {
        pictures.Dispose();
        screen.Dispose();
        log.Dispose();
        log.AssertNoProblems();
    }

    /// <summary>
    /// With a red of alpha 0.25 over blue, Alpha gives 0.25 red and 1 - 0.25 = 0.75 blue, Additive
    /// leaves the blue whole, and Opaque ignores the alpha.
    /// </summary>
    [Theory]
    [InlineData(Blend.Opaque, 1, 0), InlineData(Blend.Alpha, 0.25f, 0.75f), InlineData(Blend.Additive, 0.25f, 1)]
    public void A_surface_joins_what_is_behind_it_as_its_blend_says(Blend blend, float red, float blue)
    {
        Show(Meshes.Square(), Materials.Unlit(Color.Red.WithAlpha(0.25f)).Blended(blend));
        AssertMiddle(new(red, 0, blue));
    }

    [Theory]
    [InlineData(0, 0, 1), InlineData(90, 0, 1), InlineData(-90, 0, 1), InlineData(0, 90, 1), InlineData(0, 180, -1)]
    public void Each_side_of_a_box_faces_outward_and_takes_the_light_even_in_a_mirror(float pitch, float yaw, float scaleX)
    {
        // The light is turned 60 degrees from the line of sight, and cos 60° = 0.5 gives half the
        // green on whichever face is towards the camera. A scale of -1 reverses the winding of the
        // triangles, which must not turn the faces inside out.
        Stage.Current.ActiveScene.Add(Node("Light", new Light()).Rotated(0, 60, 0));
        Show(Meshes.Box(), Materials.Lit(Color.Green)).Rotated(pitch, yaw, 0).Scaled(scaleX, 1, 1);
        AssertMiddle(new(0, 0.5f, 0));
    }

    // The lamp is near the middle of a face whose corners are all out of its reach, beside a dimmer sun.
    [Theory]
    [InlineData(0, 0), InlineData(1, 0.25f), InlineData(5, 0.25f)]
    public void Only_the_brightest_lights_up_to_the_renderers_count_reach_the_middle_of_a_face(int pixelLights, float green)
    {
        RenderSystem.Current.PixelLightCount = pixelLights;
        Stage.Current.ActiveScene.Add(Node("Sun", new Light { Color = new(0.2f, 0, 0) }));
        // The lamp hangs 1 unit before the face, half its range, and gives 0.25 there. Light
        // worked out at the corners and spread between them would miss it.
        Stage.Current.ActiveScene.Add(Node("Lamp", new Light { Kind = LightKind.Point, Color = Color.Green, Range = 2 }).At(0, 0, 4));
        Show(Meshes.Square(), Materials.Lit(Color.White)).Scaled(4, 4, 1);
        AssertMiddle(new(0.2f, green, 0));
    }

    [Fact]
    public void A_texture_of_three_bytes_a_pixel_shows_its_colours_whatever_its_width()
    {
        // A row takes 3 × 3 = 9 bytes, no multiple of the 4 to which OpenGL aligns rows by
        // default, so a wrong alignment would garble the colours.
        var texture = new Texture(3, 1, TextureFormat.Rgb) { IsPointFiltered = true };
        texture.Fill(Color.Red);
        // The format has no alpha, so this pixel must still show solid green on a translucent
        // material.
        texture.SetPixel(1, 0, Color.Green.WithAlpha(0));
        Show(Meshes.Square(), Materials.Translucent(Color.White, texture)).Scaled(3, 3, 1);
        AssertMiddle(Color.Green);
        Assert.Equal(Color.Red, Capture().GetPixel(Middle - 22, Middle));
    }

    // A panel half as wide as the picture, and a small square in the middle, 5 units away.
    [Theory]
    [InlineData(true, 10, false), InlineData(true, 3, true), InlineData(false, 10, true)]
    public void A_canvas_before_a_camera_fills_its_view_and_is_hidden_by_what_is_nearer(
        bool isBeforeCamera, float distance, bool isInFront)
    {
        Show(Meshes.Square(), Materials.Unlit(Color.Green));
        var camera = Stage.Current.Find<Camera>()!;
        Stage.Current.ActiveScene.Add(Node("Canvas", new Canvas { Camera = isBeforeCamera ? camera : null, PlaneDistance = distance },
            Node("Panel", new Panel { Color = Color.Red }).Sized(960, 960)));
        var picture = Capture();

        // The panel reaches 32 pixels from the middle, so these are a point on the square, one on
        // the panel alone and one on the background.
        Color[] seen = [picture.GetPixel(Middle, Middle), picture.GetPixel(Middle + 20, Middle), picture.GetPixel(Middle + 40, Middle)];
        Color[] expected = [isInFront ? Color.Red : Color.Green, Color.Red, Color.Blue];
        Assert.True(expected.Zip(seen).All(pair => Vector4.Distance(pair.First.Vector, pair.Second.Vector) < 0.02f),
            $"Saw {string.Join(", ", seen)}");
    }

    [Fact]
    public void Fog_tints_by_distance_and_the_fade_multiplies_the_result()
    {
        (air.HasFog, air.FogColor, air.FogStart, air.FogEnd) = (true, Color.Green, 4, 8);
        RenderSystem.Current.Fade = Color.Gray;
        Show(Meshes.Square(), Materials.Unlit(Color.Red));
        // At 5 units the fog is (5 - 4) / (8 - 4) = 0.25, which mixes 0.75 red with 0.25 green;
        // the gray fade halves both.
        AssertMiddle(new(0.375f, 0.125f, 0));
    }

    [Fact]
    public void Only_what_glows_spills_past_its_edge()
    {
        var material = Materials.Unlit(Color.Red);
        Show(Meshes.Square(), material);
        Assert.Equal(0, Capture().GetPixel(Middle + 15, Middle).R);
        material.With("_Glow", 1);
        Assert.InRange(Capture().GetPixel(Middle + 15, Middle).R, 0.05f, 0.6f);
    }

    [Fact]
    public void Changes_to_a_texture_or_a_mesh_show_in_the_next_picture()
    {
        var (texture, mesh) = (Texture.Paint(1, 1, _ => Color.Red), Meshes.Square());
        Show(mesh, Materials.Translucent(Color.White, texture));
        // This first picture puts the texture and the mesh to use, so the changes below must reach
        // what has already been drawn.
        AssertMiddle(Color.Red);
        texture.Fill(Color.Green);
        AssertMiddle(Color.Green);
        mesh.Positions = [.. mesh.Positions.Select(corner => corner + Vector3.Up)];
        AssertMiddle(Color.Blue);
    }

    [Fact]
    public void A_saved_picture_is_the_right_way_up()
    {
        Show(Meshes.Square(), Materials.Unlit(Color.Red)).At(2, 2, 5);
        var path = Path.Combine(Machine.Current.DataFolder, "picture.png");
        pictures.SavePng(path);
        using var saved = SKBitmap.Decode(path);
        // Rows of a saved image count from the top, so a square up on the right belongs at row 20;
        // upside down, it would turn up near row 108.
        Assert.Equal((SKColors.Red, SKColors.Blue), (saved.GetPixel(108, 20), saved.GetPixel(108, 108)));
    }

    [Fact]
    public void Every_switch_of_the_built_in_shaders_compiles()
    {
        air.Sky = Materials.Sky(Color.Red, Color.Red).WithSun(Vector3.Up, Color.White).WithStars().WithClouds(Color.White)
            .WithAurora(Color.Green, Color.Blue);
        Stage.Current.Find<Camera>()!.Backdrop = CameraBackdrop.Sky;
        Show(Meshes.Box(),
            Materials.Lit(Color.Red).WithEdges(Color.White).WithWaves(0.1f, 1).Tuned(it => it.MainTexture = Textures.Disc));
        Assert.NotEqual(Color.Blue, Capture().GetPixel(0, Side - 1));
    }

    [Theory]
    [InlineData(8), InlineData(98), InlineData(-30)]
    public void A_slanted_edge_runs_straight_instead_of_in_steps(float degrees)
    {
        Show(Meshes.Square(), Materials.Unlit(Color.Red)).Scaled(20, 2, 1).Rotated(0, 0, degrees);
        var picture = Capture();
        var isSteep = degrees > 45;

        // The red in one half of each line of pixels says where the edge crosses it.
        float Crossing(int line) =>
            Enumerable.Range(0, Middle).Sum(at => (isSteep ? picture.GetPixel(at, line) : picture.GetPixel(line, at)).R);
        var steps = Enumerable.Range(Middle - 16, 32).Select(line => Crossing(line + 1) - Crossing(line)).ToArray();
        // A straight edge moves by the same amount per line, tan 8° ≈ 0.14 pixels at 8 degrees. A
        // jagged one would move by 0 or 1, a spread of 1, which the bound of 0.7 refuses.
        Assert.InRange(steps.Max() - steps.Min(), 0, 0.7f);
    }

    [Fact]
    public void A_stacked_camera_draws_its_layers_over_the_base_however_far_they_are()
    {
        Show(Meshes.Square(), Materials.Unlit(Color.Red)).Scaled(2, 2, 1);
        Show(Meshes.Square(), Materials.Unlit(Color.Green)).At(0, 0, 20).Layer = 3;
        var (under, over) = (Stage.Current.Find<Camera>()!, new Camera { Role = CameraRole.Overlay, CullingMask = 1 << 3 });
        // The base camera leaves out layer 3, so green can come from the overlay camera alone, and
        // that one must draw nothing until it is in the stack.
        under.CullingMask = ~over.CullingMask;
        Stage.Current.ActiveScene.Add(Node("Over", over));
        AssertMiddle(Color.Red);

        under.Stack.Add(over);
        AssertMiddle(Color.Green);
        Assert.Equal(Color.Red, Capture().GetPixel(Middle + 12, Middle));
    }

    [Fact]
    public void A_camera_texture_shows_what_its_camera_sees_in_the_same_frame_and_upright()
    {
        var view = new CameraTexture(32, 32);
        // At x = 100 this scene is out of the main camera's sight. Capture runs a single frame, so
        // this camera must draw before the one that shows its texture.
        Stage.Current.ActiveScene.Add(Node("Far", new Camera { Target = view, BackgroundColor = Color.Green }).At(100, 0, 0));
        Show(Meshes.Square(), Materials.Unlit(Color.Red)).At(100, 2, 5).Scaled(10, 2, 1);
        Show(Meshes.Square(), Materials.Translucent(Color.White, view)).Scaled(4, 4, 1);
        var picture = Capture();
        Assert.Equal((Color.Red, Color.Green), (picture.GetPixel(Middle, Middle + 30), picture.GetPixel(Middle, Middle - 30)));
    }

    [Fact]
    public void What_a_scene_hides_is_ready_before_it_shows_and_goes_with_the_scene()
    {
        var material = Materials.Unlit(Color.Red);
        Show(Meshes.Square(), material);
        // A frame is drawn before the count, so that uploads and releases have taken place.
        int Held() => pictures.Tuned(_ => Capture()).Graphics.ObjectCount;
        var before = Held();

        var hidden = Node("Hidden", new MeshDrawable(Meshes.Box(), material)).At(0, 0, 5).Tuned(node => node.IsActive = false);
        Stage.Current.OpenScene("Other", hidden);
        // The material is in use already, so the hidden box adds one object for its mesh, and
        // showing it later adds none.
        Assert.Equal(before + 1, Held());
        hidden.IsActive = true;
        Assert.Equal(before + 1, Held());
        Stage.Current.UnloadScene("Other");
        Assert.Equal(before, Held());

        Stage.Current.Find<MeshDrawable>()!.Mesh!.Destroy();
        Assert.Equal(before - 1, Held());
    }

    static SceneNode Show(Mesh mesh, Material material) =>
        Stage.Current.ActiveScene.Add(Node("Shape", new MeshDrawable(mesh, material)).At(0, 0, 5));

    Texture Capture()
    {
        pictures.Host.Step();
        return pictures.Capture();
    }

    void AssertMiddle(Color expected)
    {
        var seen = Capture().GetPixel(Middle, Middle);
        Assert.True(Vector4.Distance(expected.Vector, seen.Vector) < 0.02f, $"Expected {expected}, saw {seen}");
    }
}
