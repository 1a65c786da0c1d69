using System.Runtime.InteropServices;

namespace Zubbits.Desktop.Devices;

/// <summary>
/// The C library's allocator, from which Skia and a software renderer take their pictures. That of glibc keeps the holes that
/// they leave unless it is asked for them; with any other this does nothing.
/// </summary>
sealed unsafe class NativeHeap
{
    const double SecondsBetweenTrims = 10;
    const nuint KeptAtTheTop = 4 << 20;

    readonly nint trim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var found) ? found : 0;
    double lastTrim;

    public void TrimNowAndThen()
    {
        if (trim == 0 || Math.Abs(Time.UnscaledNow - lastTrim) < SecondsBetweenTrims)
            return;

        lastTrim = Time.UnscaledNow;
        ((delegate* unmanaged<nuint, int>)trim)(KeptAtTheTop);
    }
}
