/*
 * Builds the description of a frame that is handed to the graphics device. Describe resets the one
 * shared frame, adds a picture for each base camera with a target, then the screen camera's, and
 * lastly the overlays. A picture is a run of passes, one for its camera and one for each stacked
 * overlay camera in play. All passes are gathered in the same draw list, so each must be closed
 * before the next is opened.
 */
namespace Quovia.Engine.Rendering;

public sealed partial class RenderSystem
{
    readonly RenderFrame frame = new();

    DrawList List => field ??= new(frame, PlainMaterial);

    /// <summary>The camera whose picture fills the window: of those that could, the last with the highest priority.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? chosen = null;
            foreach (var camera in Cameras)
            {
                // Equal priorities pass too, which lets the later camera win.
                if (camera is { Role: CameraRole.Base, Target: null } && camera.Priority >= (chosen?.Priority ?? int.MinValue))
                    chosen = camera;
            }

            return chosen;
        }
    }

    /// <summary>Culls, sorts and batches the stage as it stands. The description is good until the next call.</summary>
    public RenderFrame Describe()
    {
        BeginFrame();
        foreach (var camera in Cameras)
        {
            if (camera is { Role: CameraRole.Base, Target: not null })
                AddPicture(camera);
        }

        if (ScreenCamera is var onScreen && onScreen.IsAlive())
            AddPicture(onScreen);
        AddOverlays();
        return frame;
    }

    void BeginFrame()
    {
        frame.Clear();
        (frame.Width, frame.Height) = ((int)ScreenSize.X, (int)ScreenSize.Y);
        (frame.Bloom, frame.Fade) = (ActiveAtmosphere.Bloom, Fade);
        DescribeSurroundings();
    }

    void AddPicture(Camera camera)
    {
        var firstPass = frame.Passes.Count;
        AddPass(camera, camera.Backdrop == CameraBackdrop.Sky ? ActiveAtmosphere.Sky : null);
        foreach (var stacked in camera.Stack)
        {
            if (stacked is { IsInPlay: true, Role: CameraRole.Overlay })
                AddPass(stacked, sky: null);
        }

        // Passes of all pictures share one list, so a picture notes its range: with two passes
        // already there, a camera with one stacked overlay gets first 2, count 2.
        frame.Pictures.Add(new(camera.Target, camera.BackgroundColor, firstPass, frame.Passes.Count - firstPass));
    }

    void AddPass(Camera camera, Material? sky)
    {
        List.Open(camera.Viewpoint);
        foreach (var drawable in drawables)
        {
            // The shift binds before the mask, so layer 3 tests the bit worth 8.
            if ((camera.CullingMask & 1 << drawable.Node.Layer) != 0)
                (List.Source = drawable).Draw(List);
        }

        // Otherwise what is drawn next would be put down to the last drawable.
        List.Source = null;
        foreach (var before in BeforeCameras)
        {
            if (before.Camera == camera)
                before.Draw(List, camera);
        }

        if (sky is not null)
            List.AddSky(sky);
        frame.Passes.Add(List.Close(sorted: true));
    }

    void AddOverlays()
    {
        // An insertion sort, because overlays of one order must keep their places from frame to frame.
        for (var i = 1; i < Overlays.Count; i++)
        {
            // Moves only past a strictly greater order, which is what leaves equals in place.
            for (var at = i; at > 0 && Overlays[at - 1].Order > Overlays[at].Order; at--)
                (Overlays[at - 1], Overlays[at]) = (Overlays[at], Overlays[at - 1]);
        }

        List.Open(Viewpoint.OfScreen(ScreenSize));
        foreach (var overlay in Overlays)
            overlay.Draw(List);

        // Unsorted, since the order of drawing is the order of the overlays.
        frame.Overlay = List.Close(sorted: false);
    }
}
