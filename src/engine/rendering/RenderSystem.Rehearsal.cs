namespace Quovia.Engine.Rendering;

public sealed partial class RenderSystem
{
    // A shader is not finished until one of its triangles gets past clipping. From here, a whole level is a speck in the middle.
    static readonly Viewpoint FromAfar = new(new(0, 0, -1e6f), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ,
        Matrix4x4.Identity with { M33 = 0, M34 = 1, M44 = 0 });

    int? rehearsedAtSceneChange;

    /// <summary>
    /// Has the device go through everything on the stage, hidden or not, before the next picture, so that nothing stutters when
    /// it is first seen. This happens by itself when a scene comes or goes; ask for it after filling pools.
    /// </summary>
    public void Rehearse() => rehearsedAtSceneChange = null;

    void RehearseIfDue(IGraphicsDevice device)
    {
        if (rehearsedAtSceneChange == Stage.Current.SceneChanges)
            return;

        rehearsedAtSceneChange = Stage.Current.SceneChanges;
        BeginFrame();
        List.Open(FromAfar);
        foreach (var component in Stage.Current.FindAll<IRehearses>(includeInactive: true))
        {
            List.Source = component as Drawable;
            component.Rehearse(List);
        }

        List.Source = null;
        frame.Passes.Add(List.Close(sorted: true));
        device.Prepare(frame);
    }
}
