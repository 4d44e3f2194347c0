using System.Runtime;

namespace SteadyHand.Tests;

public sealed class HotCodeTests
{
    /// <summary>
    /// A method that is compiled in full on its first call is compiled by the worker, so the thread that calls it
    /// later compiles nothing, and a generic one is compiled for each kind of dab that paints through it.
    /// </summary>
    [Fact]
    public async Task TheLoopsCompiledInFullAreCompiledAheadOnAWorkerForEveryKindOfDab()
    {
        var hot = HotCode.In(typeof(Stage).Assembly).ToList();
        Assert.Equal(
            ["Capsule", "Stamp"],
            hot.Where(method => method.Name == nameof(PaintableTexture.Apply))
                .Select(method => method.GetGenericArguments().Single().Name)
                .Order()
        );
        Assert.Contains(hot, method => method.Name == nameof(Alpha.Unpremultiply));

        await HotCode.CompileAhead(typeof(Stage).Assembly);
        uint[] pixels = [0x80402010, 0xFF000000, 0x10101010];
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Alpha.Unpremultiply(pixels);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    }
}
