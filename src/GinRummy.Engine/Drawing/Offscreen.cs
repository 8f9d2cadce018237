namespace GinRummy.Engine;

/// <summary>Pictures of the screen that frames are painted on before they reach the window.</summary>
internal static class Offscreen
{
    /// <returns>A surface on the graphics card if there is one; as with Skia itself, null if there is no room for it.
    /// </returns>
    public static SKSurface Create(GRContext? gpu, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height);
        return gpu is null
            ? SKSurface.Create(format)
            : SKSurface.Create(gpu, budgeted: false, format, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
    }
}
