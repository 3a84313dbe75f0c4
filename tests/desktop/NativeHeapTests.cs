/*
 * Checks that NativeHeap.SetUp answers a missing mallopt with false on Linux and true elsewhere,
 * instead of throwing.
 */
namespace Tidelark.Desktop.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void ACLibraryWithoutTheHeapSettingLeavesTheHeapAsItIs()
    {
        Assert.Equal(
            !OperatingSystem.IsLinux(),
            NativeHeap.SetUp((_, _) => throw new EntryPointNotFoundException("There is no mallopt in libc.")));
        Assert.True(NativeHeap.SetUp());
    }
}
