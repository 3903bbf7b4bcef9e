namespace Strivo.Desktop.Rendering;

/// <summary>How much the display can afford. A software rasterizer gets the light path by itself.</summary>
/// <param name="ShadowTaps">The PCF kernel's reach: 1 takes 3×3 samples, and 0 a cheaper pattern of four.</param>
readonly record struct RenderQuality(int Samples, int ShadowMapSize, int ShadowTaps)
{
    public static RenderQuality For(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            ? new RenderQuality(Samples: 0, ShadowMapSize: 2048, ShadowTaps: 0)
            : new RenderQuality(Samples: 4, ShadowMapSize: 4096, ShadowTaps: 1);
}
