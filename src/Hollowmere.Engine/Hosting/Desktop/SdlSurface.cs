using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>The first fields of SDL's picture in memory. Only SDL makes one.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct SdlSurface
{
    public uint Flags;

    /// <summary>Points at a description of the pixels, which begins with the format's number.</summary>
    public uint* Format;

    public int Width;
    public int Height;
    public int Pitch;
    public uint* Pixels;
}
