using System.Diagnostics.CodeAnalysis;

namespace Quovia.Engine;

/// <summary>Tells live objects from destroyed ones, which are not null.</summary>
public static class Liveness
{
    /// <summary>The one test for presence: false for null and for a destroyed object alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
