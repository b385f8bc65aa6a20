/*
 * Splits the given path once, when the attribute is built, into a plain path and a search flag.
 * FindInTransform resolves the two against a node, while the static builders turn a field's name,
 * type and path into rich text, coloured by what is missing.
 */
namespace Velquarin.ProgrammableValidation;

/// <summary>Tells an editor at which path below its component a field's value lies; a leading "*" means at any depth.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PathAttribute(string path) : Attribute
{
    public const string errorColor = "#FF4040", successColor = "#00A800";

    public readonly bool searchInChildren = path.StartsWith('*');
    public readonly string path = (path.StartsWith('*') ? path[1..] : path).Trim('/');

    public string displayPath => (searchInChildren ? "*/" : "") + (path == "" ? "." : path);
    public bool outsidePath => path.StartsWith("..", StringComparison.Ordinal);

    /// <summary>
    /// The direct path wins; otherwise each child repeats the whole test, last child first, one
    /// branch being searched to its end before the next.
    /// </summary>
    public SceneNode? FindInTransform(SceneNode root) => root.Find(path) is var direct && direct.IsAlive() ? direct
        : searchInChildren ? root.Children.Reverse().Select(FindInTransform).FirstOrDefault(found => found.IsAlive()) : null;

    public static string CompatibilityError(string propertyName, string typeName) =>
        Info(propertyName, $"<color={errorColor}><b>{typeName}</b> is not compatible with <b>PathAttribute</b></color>");

    public static string InfoString(string propertyName, string typeName, string path, bool missingComponent, bool missingPath) =>
        Info(propertyName, $"<b>{Marked(typeName, missingComponent)}</b> @ <i>{Marked(path, missingPath)}</i>");

    static string Info(string heading, string detail) => $"<size=12><b>{heading}</b></size>\n<size=8>{detail}</size>\n";

    static string Marked(string text, bool missing) => $"<color={(missing ? errorColor : successColor)}>{text}</color>";
}
