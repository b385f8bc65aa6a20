using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quovia.Tests;

/// <summary>
/// Runs test code against freshly loaded copies of our assemblies, so that the game's singletons start out as in a new process.
/// The code may capture numbers, strings, enums and arrays of those; it cannot capture the test class, or hand anything back.
/// </summary>
static class Isolated
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body)
    {
        var module = new FreshContext().LoadFromAssemblyName(typeof(Isolated).Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            method.Invoke(Carry(body.Target, method.DeclaringType!), BindingFlags.DoNotWrapExceptions, null, [], null);
        }
        finally
        {
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (null, null);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    /// <summary>Runs the code on a headless stage, and fails if any hook or routine threw there.</summary>
    public static void OnStage(Action<HeadlessHost, LogRecorder> body) => Run(() =>
    {
        using var log = new LogRecorder();
        StartedRecord.GiveTheSessionDefaults();
        using (var host = new HeadlessHost())
            body(host, log);
        log.AssertNothingThrew();
    });

    /// <summary>Rebuilds a captured value from the types of the other context.</summary>
    static object? Carry(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);

        if (value is Delegate callback)
        {
            var module = AssemblyLoadContext.GetLoadContext(type.GenericTypeArguments.FirstOrDefault(type).Assembly)!
                .LoadFromAssemblyName(typeof(Isolated).Assembly.GetName()).ManifestModule;
            var method = (MethodInfo)module.ResolveMethod(callback.Method.MetadataToken)!;
            return method.CreateDelegate(type, Carry(callback.Target, method.DeclaringType!));
        }

        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++)
                array.SetValue(Carry(items.GetValue(i), type.GetElementType()!), i);
            return array;
        }

        object copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields).Where(field => !IsCachedLambda(field)))
            field.SetValue(copy, Carry(value.GetType().GetField(field.Name, Fields)!.GetValue(value), field.FieldType));
        return copy;
    }

    static bool IsCachedLambda(FieldInfo field) => field.Name.StartsWith("<>9__", StringComparison.Ordinal);

    sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Quovia", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
