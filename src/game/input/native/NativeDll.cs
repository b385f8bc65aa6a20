using System.Runtime.InteropServices;

namespace Velquarin.Quovia;

/// <summary>Loads native libraries and finds their functions. A handle of zero means none.</summary>
public static class NativeDll
{
    /// <summary>A relative path starts at the program's folder: the working folder may hold anybody's files.</summary>
    public static nint LoadLibrary(string path) =>
        NativeLibrary.TryLoad(Path.GetFullPath(path, AppContext.BaseDirectory), out var module) ? module : 0;

    public static nint GetProcAddress(nint module, string name) =>
        NativeLibrary.TryGetExport(module, name, out var address) ? address : 0;

    public static void FreeLibrary(nint module) => NativeLibrary.Free(module);

    public static T? GetFunctionDelegate<T>(nint module, string name) where T : Delegate
    {
        if (module == 0)
        {
            Log.Error("Error: .dll is not loaded");
            return null;
        }

        var address = GetProcAddress(module, name);
        if (address != 0)
            return Marshal.GetDelegateForFunctionPointer<T>(address);

        Log.Error("Error: loading procedure");
        return null;
    }
}
