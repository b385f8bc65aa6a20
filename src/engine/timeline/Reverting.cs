using System.Reflection;

namespace Quovia.Engine.Timeline;

/// <summary>What a stopped timeline does with the things that an action changed.</summary>
public enum RevertMode { Restore, Keep }

/// <summary>A value that an action found on something before it changed it, by the member that holds it.</summary>
public readonly record struct CapturedValue(object Target, string MemberName, object? Value)
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    public void Restore()
    {
        var type = Target.GetType();
        if (type.GetProperty(MemberName, Members) is { CanWrite: true } property)
            property.SetValue(Target, Value);
        else
            type.GetField(MemberName, Members)?.SetValue(Target, Value);
    }
}

/// <summary>An action that can say what it is about to change, so that a timeline can put it back when it stops.</summary>
public interface IRevertable
{
    RevertMode RevertWhileEditing { get; }

    RevertMode RevertWhilePlaying { get; }

    /// <summary>Read when the timeline starts from its beginning.</summary>
    List<CapturedValue> CaptureState();
}
