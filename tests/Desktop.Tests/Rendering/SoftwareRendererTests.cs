/*
 * Checks which renderer names SoftwareRenderer.Names takes for CPU rendering; "Mesa" alone is not
 * enough, as its hardware drivers carry that name too, and an empty name is not software.
 */
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Rendering;

public class SoftwareRendererTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void Only_mesas_cpu_rasterisers_count_as_software(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderer.Names(renderer));
}
