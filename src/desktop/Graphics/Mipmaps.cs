namespace Tidelark.Desktop;

/// <summary>Halves pictures on the processor. A software driver would first compile a shader for each shape of texture.</summary>
internal static class Mipmaps
{
    private const ulong ChannelMask = 0x00FF_00FF_00FF_00FF;
    private const ulong HalfInEachChannel = 0x0080_0080_0080_0080;

    public static int Half(int length) => Math.Max(length / 2, 1);

    /// <summary>Writes the next smaller level of a picture, which may be done in place.</summary>
    public static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> to)
    {
        Span<Tap> columns = stackalloc Tap[Half(width)];
        for (var x = 0; x < columns.Length; x++)
            columns[x] = TapFor(x, width);

        for (var y = 0; y < Half(height); y++)
        {
            var row = TapFor(y, height);
            var upper = from[(row.First * width)..];
            var lower = from[(row.Second * width)..];
            for (var x = 0; x < columns.Length; x++)
            {
                var (left, right, weight) = columns[x];
                to[y * columns.Length + x] = Narrow(Mix(
                    Mix(Widen(upper[left]), Widen(upper[right]), weight),
                    Mix(Widen(lower[left]), Widen(lower[right]), weight),
                    row.Weight));
            }
        }
    }

    // Along an odd side the new pixels' centres drift across the old ones; ignoring that would shift the picture.
    private static Tap TapFor(int index, int oldLength)
    {
        var center = (index + 0.5) * oldLength / Half(oldLength) - 0.5;
        return new Tap((int)center, Math.Min((int)center + 1, oldLength - 1), (uint)(center % 1 * 256));
    }

    // With sixteen bits to a channel, one multiplication weighs all four.
    private static ulong Widen(uint pixel) => (pixel | (ulong)pixel << 24) & ChannelMask;

    private static uint Narrow(ulong wide) => (uint)(wide | wide >> 24);

    private static ulong Mix(ulong a, ulong b, uint weight) =>
        (a * (256 - weight) + b * weight + HalfInEachChannel) >> 8 & ChannelMask;

    /// <summary>Two neighbouring old pixels, and the second one's share in 256ths.</summary>
    private readonly record struct Tap(int First, int Second, uint Weight);
}
