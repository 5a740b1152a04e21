/*
 * Binds Silk.NET's OpenGL functions by name, first from the system library's exports and then
 * through the platform's lookup function, if it has one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Finds the OpenGL functions of the current context. The window library keeps its own loader to itself.</summary>
internal static class OpenGlLoader
{
    [UnmanagedFunctionPointer(CallingConvention.Winapi, CharSet = CharSet.Ansi)]
    private delegate nint Lookup(string name);

    public static GL Load()
    {
        (string libraryName, string? lookupName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(libraryName);
        Lookup? lookup = lookupName is null
            ? null
            : Marshal.GetDelegateForFunctionPointer<Lookup>(NativeLibrary.GetExport(library, lookupName));
        // On Windows, opengl32.dll exports only the old core, so glCreateShader comes from
        // wglGetProcAddress, which needs a current context. On macOS lookup is null, and a name
        // that is not exported gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : lookup?.Invoke(name) ?? 0);
    }
}
