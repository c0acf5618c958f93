using System.Runtime.InteropServices;

namespace Brazzle.Desktop;

/// <summary>
/// Left alone, the GNU C library keeps the memory of freed pictures in a heap for each thread, and the process swells by a quarter.
/// Other systems give large blocks back by themselves.
/// </summary>
internal static unsafe class CHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    public static void ReturnLargeBlocksAtOnce()
    {
        if (Function("mallopt") is not (not 0 and var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, LargeBlock);
    }

    /// <summary>Gives back the free pages that lie between the smaller blocks.</summary>
    public static void Trim()
    {
        if (Function("malloc_trim") is not 0 and var address) ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
