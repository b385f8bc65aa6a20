using System.Reflection;

namespace Velquarin.Quovia;

/// <summary>Passes a moving number to every component of its actors that has a method of a given name taking one.</summary>
public sealed class SendAnimatedMessage : PortionAction
{
    public string MethodName = "";
    public float From, To = 1;

    // Bound once for each component and name.
    readonly Dictionary<(SceneComponent, string), Action<float>?> receivers = [];

    protected override void Move(SceneNode actor, float portion)
    {
        foreach (var component in actor.Components)
        {
            if (!receivers.TryGetValue((component, MethodName), out var receive))
                receivers[(component, MethodName)] = receive = Bind(component);
            receive?.Invoke(Scalar.Lerp(From, To, portion));
        }
    }

    Action<float>? Bind(SceneComponent component) =>
        component.GetType().GetMethod(MethodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            [typeof(float)]) is { } method
            ? Delegate.CreateDelegate(typeof(Action<float>), component, method, throwOnBindFailure: false) as Action<float>
            : null;
}
