/*
 * Holds one IOKit power assertion by calling two macOS frameworks directly: Take creates it and
 * GiveBack releases it. They share the assertion field, whose non-zero value is the only record
 * that something is left to release. Take overwrites that field without reading it, so a GiveBack
 * belongs between two Takes.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vantak.Desktop;

/// <summary>macOS keeps the display on while a power assertion is held. The system releases the assertions of a process that ends.</summary>
[SupportedOSPlatform("macos")]
internal sealed partial class PowerAssertionAwake : DisplayAwake
{
    private const string IoKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const string PreventDisplaySleep = "PreventUserIdleDisplaySleep";
    private const uint Utf8Encoding = 0x08000100;
    private const uint AssertionOn = 255;
    private const int Success = 0;

    /// <summary>0 while none is held.</summary>
    private uint assertion;

    protected override void Take()
    {
        // Core Foundation's create rule makes both strings this method's own, so each needs its
        // CFRelease. Releasing before the result is checked covers the failed call too.
        IntPtr type = CFStringCreateWithCString(IntPtr.Zero, PreventDisplaySleep, Utf8Encoding);
        IntPtr name = CFStringCreateWithCString(IntPtr.Zero, $"{Application}: {Reason}", Utf8Encoding);
        int result = IOPMAssertionCreateWithName(type, AssertionOn, name, out assertion);
        CFRelease(name);
        CFRelease(type);
        if (result != Success)
        {
            // Zero makes the later GiveBack skip the release, whatever the failed call left here.
            assertion = 0;
            Log.Info($"macOS did not take the assertion that keeps the display awake ({result:x8}).");
        }
    }

    protected override void GiveBack()
    {
        if (assertion != 0)
        {
            _ = IOPMAssertionRelease(assertion);
            // Cleared whatever the release answered, so a repeated GiveBack does not release the
            // same assertion twice.
            assertion = 0;
        }
    }

    [LibraryImport(IoKit)]
    private static partial int IOPMAssertionCreateWithName(IntPtr type, uint level, IntPtr name, out uint assertion);

    [LibraryImport(IoKit)]
    private static partial int IOPMAssertionRelease(uint assertion);

    [LibraryImport(CoreFoundation, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr CFStringCreateWithCString(IntPtr allocator, string text, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(IntPtr value);
}
