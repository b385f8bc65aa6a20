namespace Quovia.Engine.Rendering;

public sealed partial class RenderSystem
{
    int? rehearsedAtSceneChange;

    /// <summary>
    /// Has the device go through everything on the stage, hidden or not, before the next picture, so that nothing stutters when it
    /// is first seen. This happens by itself when a scene comes or goes; ask for it after filling pools.
    /// </summary>
    public void Rehearse() => rehearsedAtSceneChange = null;

    void RehearseIfDue(IGraphicsDevice device)
    {
        if (rehearsedAtSceneChange == Stage.Current.SceneChanges)
            return;

        rehearsedAtSceneChange = Stage.Current.SceneChanges;
        BeginFrame();
        List.Open(Viewpoint.OfScreen(ScreenSize));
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
