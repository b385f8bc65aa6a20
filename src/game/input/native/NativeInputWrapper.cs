/*
 * Wraps a native controller library whose module handle is static, shared by the instances, while
 * each keeps the controller handle that its own initialisation returned. Calls look their entry
 * point up by name each time; if the library or the function is missing, an error is logged and
 * the call does nothing or returns 0.
 */
namespace Velquarin.Quovia;

/// <summary>Reads controllers through an optional native library beside the program.</summary>
public sealed class NativeInputWrapper : IDisposable
{
    const string LibraryPath = "Assets/Plugins/NativeInput/NativeInput.dll";

    static nint _pDll;

    readonly uint _handleId;

    public NativeInputWrapper()
    {
        if (_pDll == 0)
            _pDll = NativeDll.LoadLibrary(LibraryPath);
        if (_pDll == 0)
        {
            Log.Error("Error: loading NativeInput .dll");
            return;
        }

        if (Entry<InitializeController>() is { } initialize)
        {
            _handleId = initialize(out _);
            IsInitialized = true;
        }
    }

    /// <summary>
    /// Renaming one of these delegate types breaks its lookup, because the type's name is what is
    /// searched for.
    /// </summary>
    delegate uint InitializeController(out int result);

    delegate void UpdateControllers(uint handle, out int result);

    delegate uint GetButtons(uint handle, int userId);

    delegate int DestroyController(uint handle, out int result);

    public bool IsInitialized { get; }

    public void Update() => Entry<UpdateControllers>()?.Invoke(_handleId, out _);

    public uint GetButtonsState(int userId) => Entry<GetButtons>()?.Invoke(_handleId, userId) ?? 0;

    public void Dispose()
    {
        // The controller must be destroyed before the library that holds this function is freed.
        // Zeroing the handle afterwards lets a later constructor load the library again.
        Entry<DestroyController>()?.Invoke(_handleId, out _);
        if (_pDll != 0)
            NativeDll.FreeLibrary(_pDll);
        _pDll = 0;
    }

    /// <summary>Each delegate type bears the name of its entry point.</summary>
    static T? Entry<T>() where T : Delegate => NativeDll.GetFunctionDelegate<T>(_pDll, typeof(T).Name);
}
