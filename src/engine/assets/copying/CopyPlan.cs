/*
 * Sorts a type's fields by what a memberwise copy leaves to do: follow a reference, reset the
 * value, or nothing. TreeCopier asks For about each type it meets, and the cached plan spares it
 * repeated reflection. Building one plan can build others, as a struct field is judged by its own
 * type's plan.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quovia.Engine;

/// <summary>What is left to do for one type after a field-by-field copy, worked out once.</summary>
sealed class CopyPlan
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, CopyPlan> plans = [];

    CopyPlan(Type type)
    {
        IsShared = type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsDefined(typeof(SharedByCopiesAttribute))
            || type.IsAssignableTo(typeof(MemberInfo)) || type.IsAssignableTo(typeof(IEqualityComparer));
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));

        var fields = IsShared ? [] : FieldsOf(type).ToArray();
        Reset = [.. fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute)))];
        References = [.. fields.Except(Reset).Where(field => MayHoldReferences(field.FieldType))];
        Constructor = type.GetConstructor(OwnFields, []);
    }

    public bool IsShared { get; }

    public bool IsClosure { get; }

    /// <summary>The fields through which the copy could still reach into the original.</summary>
    public FieldInfo[] References { get; }

    public FieldInfo[] Reset { get; }

    public ConstructorInfo? Constructor { get; }

    public static CopyPlan For(Type type) => plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// A struct counts only if a field within it does, so one of three floats is skipped.
    /// </summary>
    public static bool MayHoldReferences(Type type) =>
        type.IsValueType ? For(type).References.Length > 0 : type != typeof(string) && !type.IsPointer;

    /// <summary>
    /// Reflection omits a base class's private fields, so each level is asked in turn. The walk
    /// stops at SceneComponent, whose own fields are neither followed nor reset.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(SceneComponent) ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
