// The build's task that makes the Windows program's icon, compiled by MSBuild itself (see ProgramIcon.targets), so it keeps to
// what every MSBuild can run: no packages, and nothing newer than .NET Standard 2.0.
using System;
using System.IO;
using System.IO.Compression;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Makes an icon file from a square picture of 256 pixels, kept as PNG: the picture itself for the largest size, and smaller
/// copies drawn from it for the sizes at which Windows shows a program in its title bars, taskbar and lists, where a picture
/// that Windows scales down itself would blur.
/// </summary>
public sealed class MakeProgramIcon : Task
{
    private static readonly int[] SmallSizes = { 16, 24, 32, 48, 64 };

    [Required]
    public string Png { get; set; } = "";

    [Required]
    public string Icon { get; set; } = "";

    public override bool Execute()
    {
        try
        {
            var file = File.ReadAllBytes(Png);
            var picture = Picture.Decode(file);
            if (picture.Width != 256 || picture.Height != 256)
                throw new InvalidDataException("it is " + picture.Width + " by " + picture.Height + " pixels, not 256 by 256");
            var images = new byte[SmallSizes.Length + 1][];
            for (var i = 0; i < SmallSizes.Length; i++)
                images[i] = Bitmap(picture.Scaled(SmallSizes[i]).Sharpened(Sharpening(SmallSizes[i])));
            images[SmallSizes.Length] = file;
            Write(images);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.LogError("{0} cannot become the program's icon: {1}.", Png, error.Message);
            return false;
        }
    }

    /// <summary>
    /// How much a size's detail is lifted. The outlines of 24 and 32 pixels gain the most; at 16 there is little detail left,
    /// and more would only ring around it in light and dark specks; at 48 and 64 the filter alone keeps them sharp.
    /// </summary>
    private static double Sharpening(int size) => size == 16 ? 0.2 : size <= 32 ? 0.35 : 0.2;

    private void Write(byte[][] images)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Icon));
        using (var icon = new BinaryWriter(File.Create(Icon)))
        {
            // The directory: reserved, type 1 (icon), and the number of pictures.
            icon.Write((ushort)0);
            icon.Write((ushort)1);
            icon.Write((ushort)images.Length);
            // An entry to each: its width and height, where 0 stands for 256; no palette; one plane of 32 bits; its size and
            // where it starts.
            var offset = 6 + 16 * images.Length;
            for (var i = 0; i < images.Length; i++)
            {
                var size = i < SmallSizes.Length ? SmallSizes[i] : 0;
                icon.Write((byte)size);
                icon.Write((byte)size);
                icon.Write((byte)0);
                icon.Write((byte)0);
                icon.Write((ushort)1);
                icon.Write((ushort)32);
                icon.Write(images[i].Length);
                icon.Write(offset);
                offset += images[i].Length;
            }

            foreach (var image in images)
                icon.Write(image);
        }
    }

    /// <summary>
    /// A small picture as an icon holds it: a bitmap header that counts the mask's rows in its height, the pixels in blue,
    /// green, red and alpha from the bottom row up, then the one-bit mask of what is clear, each row padded to four bytes.
    /// </summary>
    private static byte[] Bitmap(Picture picture)
    {
        var size = picture.Width;
        var maskRow = (size + 31) / 32 * 4;
        using (var stream = new MemoryStream())
        using (var bitmap = new BinaryWriter(stream))
        {
            bitmap.Write(40);
            bitmap.Write(size);
            bitmap.Write(size * 2);
            bitmap.Write((ushort)1);
            bitmap.Write((ushort)32);
            bitmap.Write(0);
            bitmap.Write(size * size * 4 + maskRow * size);
            bitmap.Write(0);
            bitmap.Write(0);
            bitmap.Write(0);
            bitmap.Write(0);
            for (var y = size - 1; y >= 0; y--)
            {
                for (var x = 0; x < size; x++)
                {
                    var at = (y * size + x) * 4;
                    bitmap.Write(picture.Rgba[at + 2]);
                    bitmap.Write(picture.Rgba[at + 1]);
                    bitmap.Write(picture.Rgba[at]);
                    bitmap.Write(picture.Rgba[at + 3]);
                }
            }

            for (var y = size - 1; y >= 0; y--)
            {
                var row = new byte[maskRow];
                for (var x = 0; x < size; x++)
                {
                    if (picture.Rgba[(y * size + x) * 4 + 3] == 0)
                        row[x / 8] |= (byte)(0x80 >> (x % 8));
                }
                bitmap.Write(row);
            }

            bitmap.Flush();
            return stream.ToArray();
        }
    }

    /// <summary>Pixels in red, green, blue and alpha, a byte each, row after row from the top.</summary>
    private sealed class Picture
    {
        public Picture(int width, int height, byte[] rgba)
        {
            Width = width;
            Height = height;
            Rgba = rgba;
        }

        public int Width { get; }

        public int Height { get; }

        public byte[] Rgba { get; }

        /// <summary>Reads a PNG of 8 bits to a channel, in colour with or without alpha, as the baker writes them.</summary>
        public static Picture Decode(byte[] file)
        {
            byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
            for (var i = 0; i < signature.Length; i++)
            {
                if (file.Length < signature.Length || file[i] != signature[i])
                    throw new InvalidDataException("it is no PNG");
            }

            int width = 0, height = 0, channels = 0;
            var compressed = new MemoryStream();
            for (var at = signature.Length; at + 12 <= file.Length;)
            {
                var length = BigEndian(file, at);
                var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
                var data = at + 8;
                if (length < 0 || data + length + 4 > file.Length)
                    throw new InvalidDataException("its " + type + " chunk runs past its end");
                if (type == "IHDR")
                {
                    width = BigEndian(file, data);
                    height = BigEndian(file, data + 4);
                    var (depth, colour, interlace) = (file[data + 8], file[data + 9], file[data + 12]);
                    channels = colour == 6 ? 4 : colour == 2 ? 3 : 0;
                    if (depth != 8 || channels == 0 || interlace != 0)
                        throw new InvalidDataException("only 8-bit RGB or RGBA without interlacing is read here");
                }
                else if (type == "IDAT")
                {
                    compressed.Write(file, data, length);
                }
                else if (type == "IEND")
                {
                    break;
                }

                at = data + length + 4;
            }

            if (channels == 0 || width <= 0 || height <= 0)
                throw new InvalidDataException("it has no header");
            var stride = width * channels;
            var rows = new byte[(stride + 1) * height];
            // The zlib stream's two-byte head comes before the deflated data.
            compressed.Position = 2;
            using (var inflater = new DeflateStream(compressed, CompressionMode.Decompress))
            {
                for (var read = 0; read < rows.Length;)
                {
                    var count = inflater.Read(rows, read, rows.Length - read);
                    if (count == 0)
                        throw new InvalidDataException("its pixels end early");
                    read += count;
                }
            }

            var pixels = Unfilter(rows, stride, height, channels);
            var rgba = new byte[width * height * 4];
            for (var i = 0; i < width * height; i++)
            {
                for (var c = 0; c < 3; c++)
                    rgba[i * 4 + c] = pixels[i * channels + c];
                rgba[i * 4 + 3] = channels == 4 ? pixels[i * channels + 3] : (byte)255;
            }

            return new Picture(width, height, rgba);
        }

        /// <summary>Undoes each row's filter: none, sub, up, average or Paeth.</summary>
        private static byte[] Unfilter(byte[] rows, int stride, int height, int channels)
        {
            var pixels = new byte[stride * height];
            for (var y = 0; y < height; y++)
            {
                var filter = rows[y * (stride + 1)];
                for (var x = 0; x < stride; x++)
                {
                    int raw = rows[y * (stride + 1) + 1 + x];
                    int left = x >= channels ? pixels[y * stride + x - channels] : 0;
                    int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                    int corner = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                    int predicted;
                    switch (filter)
                    {
                        case 0: predicted = 0; break;
                        case 1: predicted = left; break;
                        case 2: predicted = up; break;
                        case 3: predicted = (left + up) / 2; break;
                        case 4: predicted = Paeth(left, up, corner); break;
                        default: throw new InvalidDataException("row " + y + " has the unknown filter " + filter);
                    }
                    pixels[y * stride + x] = (byte)(raw + predicted);
                }
            }

            return pixels;
        }

        private static int Paeth(int left, int up, int corner)
        {
            var estimate = left + up - corner;
            var (toLeft, toUp, toCorner) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - corner));
            return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
        }

        private static int BigEndian(byte[] bytes, int at) =>
            bytes[at] << 24 | bytes[at + 1] << 16 | bytes[at + 2] << 8 | bytes[at + 3];

        /// <summary>
        /// A square copy <paramref name="size"/> pixels across, each pixel weighed from those it covers and their neighbours by
        /// a three-lobed Lanczos window, with the colours weighed by their alpha so that a clear pixel gives none of its colour.
        /// </summary>
        public Picture Scaled(int size)
        {
            var across = Pass(Premultiplied(), Width, Height, size, horizontal: true);
            var down = Pass(across, size, Height, size, horizontal: false);
            return FromPremultiplied(down, size);
        }

        /// <summary>The picture with its detail lifted: each pixel moved away from the mean of its eight neighbours.</summary>
        public Picture Sharpened(double amount)
        {
            var source = Premultiplied();
            var result = new double[source.Length];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    for (var c = 0; c < 4; c++)
                    {
                        var (sum, count) = (0.0, 0);
                        for (var dy = -1; dy <= 1; dy++)
                        {
                            for (var dx = -1; dx <= 1; dx++)
                            {
                                var (nx, ny) = (x + dx, y + dy);
                                if ((dx != 0 || dy != 0) && nx >= 0 && ny >= 0 && nx < Width && ny < Height)
                                {
                                    sum += source[(ny * Width + nx) * 4 + c];
                                    count++;
                                }
                            }
                        }

                        var at = (y * Width + x) * 4 + c;
                        result[at] = source[at] + amount * (source[at] - sum / count);
                    }

                    // Sharpening may not make a pixel's colour stronger than its alpha allows.
                    var pixel = (y * Width + x) * 4;
                    result[pixel + 3] = Math.Min(1, Math.Max(0, result[pixel + 3]));
                    for (var c = 0; c < 3; c++)
                        result[pixel + c] = Math.Min(result[pixel + 3], Math.Max(0, result[pixel + c]));
                }
            }

            return FromPremultiplied(result, Width);
        }

        private double[] Premultiplied()
        {
            var values = new double[Rgba.Length];
            for (var i = 0; i < Rgba.Length; i += 4)
            {
                var alpha = Rgba[i + 3] / 255.0;
                for (var c = 0; c < 3; c++)
                    values[i + c] = Rgba[i + c] / 255.0 * alpha;
                values[i + 3] = alpha;
            }

            return values;
        }

        private static Picture FromPremultiplied(double[] values, int size)
        {
            var rgba = new byte[values.Length];
            for (var i = 0; i < values.Length; i += 4)
            {
                var alpha = Math.Min(1, Math.Max(0, values[i + 3]));
                rgba[i + 3] = (byte)Math.Round(alpha * 255);
                for (var c = 0; c < 3; c++)
                {
                    var colour = rgba[i + 3] == 0 ? 0 : Math.Min(1, Math.Max(0, values[i + c] / alpha));
                    rgba[i + c] = (byte)Math.Round(colour * 255);
                }
            }

            return new Picture(size, size, rgba);
        }

        /// <summary>Scales one way: rows to <paramref name="to"/> pixels when horizontal, columns otherwise.</summary>
        private static double[] Pass(double[] source, int width, int height, int to, bool horizontal)
        {
            var from = horizontal ? width : height;
            var (outWidth, outHeight) = horizontal ? (to, height) : (width, to);
            var result = new double[outWidth * outHeight * 4];
            var scale = (double)from / to;
            var reach = 3 * scale;
            for (var o = 0; o < to; o++)
            {
                var centre = (o + 0.5) * scale - 0.5;
                var (first, last) = ((int)Math.Floor(centre - reach), (int)Math.Ceiling(centre + reach));
                var weights = new double[last - first + 1];
                var total = 0.0;
                for (var i = first; i <= last; i++)
                    total += weights[i - first] = Lanczos((i - centre) / scale);
                for (var line = 0; line < (horizontal ? height : width); line++)
                {
                    for (var i = first; i <= last; i++)
                    {
                        var clamped = Math.Min(from - 1, Math.Max(0, i));
                        var at = horizontal ? (line * width + clamped) * 4 : (clamped * width + line) * 4;
                        var to4 = horizontal ? (line * outWidth + o) * 4 : (o * outWidth + line) * 4;
                        var weight = weights[i - first] / total;
                        for (var c = 0; c < 4; c++)
                            result[to4 + c] += source[at + c] * weight;
                    }
                }
            }

            return result;
        }

        private static double Lanczos(double x)
        {
            if (Math.Abs(x) < 1e-9)
                return 1;
            if (Math.Abs(x) >= 3)
                return 0;
            var pi = Math.PI * x;
            return 3 * Math.Sin(pi) * Math.Sin(pi / 3) / (pi * pi);
        }
    }
}
