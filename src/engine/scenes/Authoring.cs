namespace Quovia.Engine;

/// <summary>The words in which scenes and blueprints are written, so that content reads like the tree that it builds.</summary>
public static partial class Authoring
{
    /// <summary>A draft node with the given components and children.</summary>
    public static SceneNode Node(string name, params IEnumerable<SceneObject?> parts) => new SceneNode(name).With(parts);

    /// <summary>Names a part in passing, so that a later one can refer to it.</summary>
    public static T As<T>(this T part, out T name) => name = part;

    /// <summary>Adjusts a part in passing.</summary>
    public static T Tuned<T>(this T part, Action<T> adjust)
    {
        adjust(part);
        return part;
    }

    /// <summary>Adds components and children; a null stands for a part that is left out.</summary>
    public static SceneNode With(this SceneNode node, params IEnumerable<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneNode child)
                child.SetParent(node);
            else if (part is not null)
                node.Add((SceneComponent)part);
        }

        return node;
    }

    public static SceneNode Named(this SceneNode node, string name) => node.Tuned(it => it.Name = name);

    public static SceneNode At(this SceneNode node, Vector3 position) => node.Tuned(it => it.LocalPosition = position);

    public static SceneNode At(this SceneNode node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static SceneNode Rotated(this SceneNode node, Quaternion rotation) => node.Tuned(it => it.LocalRotation = rotation);

    public static SceneNode Rotated(this SceneNode node, float pitch, float yaw, float roll) =>
        node.Rotated(Quaternion.FromAngles(pitch, yaw, roll));

    public static SceneNode Scaled(this SceneNode node, float x, float y, float z) =>
        node.Tuned(it => it.LocalScale = new(x, y, z));

    public static SceneNode Scaled(this SceneNode node, float scale) => node.Scaled(scale, scale, scale);

    public static SceneNode Inactive(this SceneNode node) => node.Tuned(it => it.IsActive = false);

    public static SceneNode Tagged(this SceneNode node, string tag) => node.Tuned(it => it.Tag = tag);

    /// <summary>Puts the node and all below it on a layer.</summary>
    public static SceneNode OnLayer(this SceneNode node, string layer)
    {
        foreach (var member in node.Subtree())
            member.Layer = Layers.NumberOf(layer);
        return node;
    }
}
