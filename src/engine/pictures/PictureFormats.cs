/*
 * Turns pixels into the bytes of a JPEG, TGA or EXR file. JPEG is left to SkiaSharp, while the
 * other two are written field by field through Bytes, which collects them in memory. Rows are
 * stored bottom up, so each format has to settle which way up its lines run.
 */
using System.Text;
using SkiaSharp;

namespace SteadyHand.Engine;

/// <summary>Formats to export in. The game itself only reads PNG.</summary>
public static class PictureFormats
{
    public static byte[] EncodeJpg(this Pixels pixels, int quality)
    {
        // The detour through PNG hands over the rows top down, as EncodePng has already flipped
        // them.
        using var bitmap = SKBitmap.Decode(pixels.EncodePng());
        using var jpg = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return jpg.ToArray();
    }

    /// <summary>Uncompressed, 32 bits.</summary>
    public static byte[] EncodeTga(this Pixels pixels) =>
        Bytes(file =>
        {
            // The 2 means uncompressed true colour, with no palette.
            file.Write([0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
            file.Write((ushort)pixels.Width);
            file.Write((ushort)pixels.Height);
            // 32 bits a pixel, 8 of them alpha. The origin bits stay clear, which means bottom
            // left, so the rows go out in the order they are held.
            file.Write([32, 8]);
            // Swaps red and blue, since the file wants blue first: 0xFF0000C8 becomes 0xFFC80000.
            foreach (uint rgba in pixels.Data)
                file.Write(rgba & 0xFF00FF00 | (rgba & 0xFF) << 16 | rgba >> 16 & 0xFF);
        });

    /// <summary>Uncompressed scan lines of half floats: linear light, premultiplied.</summary>
    public static byte[] EncodeExr(this Pixels pixels) =>
        Bytes(file =>
        {
            WriteExrHeader(file, pixels);
            int lineBytes = pixels.Width * 4 * sizeof(ushort);
            // A table with one 8-byte offset for each line stands between the header and the first
            // line.
            long firstLine = file.BaseStream.Position + pixels.Height * sizeof(long);
            // Each line is preceded by two ints, its number and its byte count. At width 2 a line
            // has 16 bytes, so the offsets are 24 apart.
            for (int y = 0; y < pixels.Height; y++)
                file.Write(firstLine + y * (lineBytes + 2L * sizeof(int)));
            for (int y = 0; y < pixels.Height; y++)
            {
                file.Write(Ints(y, lineBytes));
                // Channels follow one another within a line, alphabetically as A, B, G, R; this
                // must match the list in the header.
                for (int channel = 3; channel >= 0; channel--)
                for (int x = 0; x < pixels.Width; x++)
                {
                    var color = pixels[x, pixels.Height - 1 - y].Vector;
                    // Colour is made linear before it is multiplied by alpha; alpha itself is
                    // linear already.
                    file.Write((Half)(channel == 3 ? color.W : MathF.Pow(color[channel], 2.2f) * color.W));
                }
            }
        });

    static void WriteExrHeader(BinaryWriter file, Pixels pixels)
    {
        const int Magic = 20000630;
        const int HalfFloat = 1;
        // The corners are inclusive, hence the - 1.
        byte[] window = Ints(0, 0, pixels.Width - 1, pixels.Height - 1);
        file.Write(Ints(Magic, 2));
        Attribute(
            "channels",
            "chlist",
            [.. "ABGR".SelectMany(c => (byte[])[(byte)c, 0, .. Ints(HalfFloat, 0, 1, 1)]), 0]
        );
        Attribute("compression", "compression", [0]);
        Attribute("dataWindow", "box2i", window);
        Attribute("displayWindow", "box2i", window);
        Attribute("lineOrder", "lineOrder", [0]);
        Attribute("pixelAspectRatio", "float", BitConverter.GetBytes(1f));
        Attribute("screenWindowCenter", "v2f", Ints(0, 0));
        Attribute("screenWindowWidth", "float", BitConverter.GetBytes(1f));
        // An empty name ends the list of attributes.
        file.Write((byte)0);

        void Attribute(string name, string type, byte[] value) =>
            file.Write([.. Encoding.ASCII.GetBytes($"{name}\0{type}\0"), .. Ints(value.Length), .. value]);
    }

    static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
