/*
 * Pins down SurfaceChoice.IsSoftware, which tells from an OpenGL renderer's name alone whether it
 * draws on the CPU.
 */
namespace Quillix.Tests;

public sealed class SurfaceChoiceTests
{
    /// <summary>
    /// The Radeon name holds "LLVM 15.0.6" just as llvmpipe's does, so a match on LLVM alone would
    /// fail its case.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2", false)]
    [InlineData("virgl (Intel(R) Iris(R) Xe Graphics)", false)]
    [InlineData("Apple M1", false)]
    public void Only_a_renderer_that_runs_on_the_CPU_counts_as_software(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SurfaceChoice.IsSoftware(renderer));
}
