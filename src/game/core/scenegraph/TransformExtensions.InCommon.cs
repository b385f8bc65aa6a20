namespace Velquarin.InCommon;

/// <summary>Helpers for searching, naming and emptying a tree of nodes.</summary>
public static class TransformExtensions
{
    extension(SceneNode pSelf)
    {
        public SceneNode[] GetChildren() => [.. pSelf.Children];

        /// <summary>Visits this node and all below it, last child first.</summary>
        public void ForEachChild(Action<SceneNode> callback)
        {
            var children = pSelf.GetChildren();
            callback(pSelf);
            for (int i = children.Length - 1; i >= 0; i--)
                children[i].ForEachChild(callback);
        }

        /// <summary>The first node of that name below this one, depth first.</summary>
        public SceneNode? FindRecursive(string pName)
        {
            foreach (var child in pSelf.Children)
                if ((child.Name == pName ? child : child.FindRecursive(pName)) is var found && found.IsAlive())
                    return found;
            return null;
        }

        public SceneNode? FindRecursiveSafe(string pName)
        {
            var found = pSelf.FindRecursive(pName);
            if (!found.IsAlive())
                Log.Error($"Could not recursively find a transform named {pName} inside {pSelf.FullName()}");
            return found;
        }

        public SceneNode[] FindAllRecursive(Func<SceneNode, bool> pMatch) => [.. pSelf.Subtree().Skip(1).Where(pMatch)];

        public string FullName() => pSelf.RelativeName(null);

        /// <summary>The path down from <paramref name="pParent"/>, or from the root when that is not an ancestor.</summary>
        public string RelativeName(SceneNode? pParent) => pSelf == pParent || !pSelf.Parent.IsAlive() || pSelf.Parent == pParent
            ? pSelf.Name
            : $"{pSelf.Parent.RelativeName(pParent)}/{pSelf.Name}";

        public void DestroyAllChildren() => Array.ForEach(pSelf.GetChildren(), child => child.Destroy());

        public void DestroyAllChildrenImmediate() => Array.ForEach(pSelf.GetChildren(), child => child.DestroyNow());
    }
}
