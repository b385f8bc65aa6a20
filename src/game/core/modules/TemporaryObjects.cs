namespace Velquarin;

/// <summary>Gathers scratch nodes under one root, so that they can be swept away together.</summary>
public static class TemporaryObjects
{
    public const string ROOT_OBJECT_NAME = "[TEMP OBJECTS]";

    static readonly List<SceneNode> temporaryObjects = [];
    static SceneNode? rootObject;

    public static void MakeTemporary(SceneNode node)
    {
        if (!rootObject.IsAlive())
        {
            DestroyRoot();
            rootObject = SceneNode.Create(ROOT_OBJECT_NAME).With(new TemporaryObjectRoot());
        }

        node.SetParent(rootObject, keepWorldPose: true);
        temporaryObjects.Add(node);
    }

    public static void ClearTemporaryObjects()
    {
        temporaryObjects.ForEach(node => node.DestroyNow());
        temporaryObjects.Clear();
    }

    public static void DestroyRoot()
    {
        var root = Stage.Current.FindNode(ROOT_OBJECT_NAME);
        if (root.IsAlive())
            root.DestroyNow();
    }
}

/// <summary>Marks the root of the scratch nodes.</summary>
public sealed class TemporaryObjectRoot : SceneComponent;
