using System.Reflection;

namespace Velquarin.InCommon;

/// <summary>Helpers for finding and copying components.</summary>
public static class ComponentExtensions
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T? GetComponentInParents<T>(this SceneComponent pSelf) where T : class => pSelf.Node.GetInParents<T>();

    /// <summary>Takes over the values that the component's own class declares; null when the two differ in class.</summary>
    public static T? GetCopyOf<T>(this SceneComponent comp, T other) where T : SceneComponent
    {
        var type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception error)
                when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // A property that cannot be read or refuses the value keeps its own.
            }
        }

        foreach (var field in type.GetFields(OwnMembers))
            field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }
}
