/*
 * Looks up the mapped code of the C library, which a running .NET process on Linux has loaded, and
 * of a library that does not exist.
 */
namespace SteadyHand.Tests;

public class NativeHeapTests
{
    [Fact]
    public void FindsTheCodeOfALoadedLibraryAndNoneOfAnother()
    {
        // Only Linux lists its mappings so; elsewhere nothing is tidied.
        if (!OperatingSystem.IsLinux())
            return;
        var code = NativeHeap.CodeOf("/libc.so").ToArray();

        // Checked first, because a check of all ranges passes on an empty list.
        Assert.NotEmpty(code);
        Assert.All(
            code,
            range => Assert.True(range.Start > 0 && range.Length % (nuint)Environment.SystemPageSize == 0)
        );
        Assert.Empty(NativeHeap.CodeOf("/libNotLoadedAnywhere"));
    }
}
