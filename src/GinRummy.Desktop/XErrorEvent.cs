using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>What Xlib tells an error handler of a request that the X server refused.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct XErrorEvent
{
    public int Type;
    public nint Display;

    /// <summary>The number of the resource that the request named, or the value that it refused.</summary>
    public nuint ResourceId;

    public nuint Serial;
    public byte ErrorCode;
    public byte RequestCode;
    public byte MinorCode;
}
