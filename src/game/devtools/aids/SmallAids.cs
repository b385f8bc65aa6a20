namespace Velquarin.Quovia;

/// <summary>Draws another drawable's mesh here, in a material of its own.</summary>
public sealed class DebugDrawMesh : Drawable
{
    public MeshDrawable? skinnedMeshRenderer;

    public override void Draw(DrawList list)
    {
        if (skinnedMeshRenderer.IsAlive() && skinnedMeshRenderer.Mesh is var mesh && mesh.IsAlive()
            && Material is var material && material.IsAlive())
            list.AddMesh(mesh, Node.WorldMatrix, material, Tint);
    }
}

/// <summary>Logs the frames in which its node is switched on and off.</summary>
public sealed class DebugOnEnable : SceneComponent
{
    protected override void OnEnabled() => Log.Info($"OnEnable {Node} frame {FrameClock.FrameCount}");

    protected override void OnDisabled() => Log.Info($"OnDisable {Node} frame {FrameClock.FrameCount}");
}

/// <summary>Keeps a panel that is meant for developers out of sight.</summary>
public sealed class DevPanel : SceneComponent
{
    protected override void OnCreate() => Node.IsActive = false;
}

/// <summary>Marks the node on which cheat codes belong.</summary>
public sealed class CheatCodeHandler : SceneComponent;
