/*
 * Runs the playtest program's "sound" command once into a temporary folder and checks what it
 * leaves there: the clips in each subfolder, the header of each WAV file, the length of the tunes
 * and the PNG pages. The expected number of effects is counted from the program's own printed
 * lines, while the other counts are fixed here.
 */
using System.Text;

namespace SteadyHand.GameTests;

public sealed class SoundSheetTests
{
    [Fact]
    public void EveryClipIsWrittenAsAWaveFileThatPlayersOpen()
    {
        var folder = Directory.CreateTempSubdirectory("steady-hand-");
        try
        {
            using var sound = new Launched("dotnet", [Launched.PlaytestDll, "sound", folder.FullName]);
            string figures = sound.Succeed();

            string[] waves = Directory.GetFiles(folder.FullName, "*.wav", SearchOption.AllDirectories);
            Assert.Equal(figures.Split('\n').Count(line => line.StartsWith("effect ")), Files("effects").Length);
            Assert.Single(Files("jingles"));
            Assert.Equal(7, Files("tool-loops").Length);
            Assert.Equal(4, Files("tunes").Length);
            Assert.All(
                waves,
                path =>
                {
                    using var reader = new BinaryReader(File.OpenRead(path));
                    // The offsets below hold only for the plain 44-byte header, with no extra
                    // chunk before the samples.
                    byte[] header = reader.ReadBytes(44);
                    Assert.Equal("RIFF", Encoding.ASCII.GetString(header, 0, 4));
                    // The RIFF size leaves out its own tag and size field, 8 bytes, so a file of
                    // 1044 bytes must say 1036 here and 1000 for its samples at offset 40.
                    Assert.Equal(new FileInfo(path).Length - 8, BitConverter.ToInt32(header, 4));
                    // Plain samples, two sides, 16 bits each.
                    Assert.Equal(
                        (1, 2, 16),
                        (
                            BitConverter.ToInt16(header, 20),
                            BitConverter.ToInt16(header, 22),
                            BitConverter.ToInt16(header, 34)
                        )
                    );
                    Assert.Equal(new FileInfo(path).Length - 44, BitConverter.ToInt32(header, 40));
                }
            );
            // A tune is written whole and then some, so that its join is heard.
            int rate = BitConverter.ToInt32(File.ReadAllBytes(Files("tunes")[0]), 24);
            // Two sides of two bytes make rate * 4 bytes a second, so a tune must last 45 to 100
            // seconds. At a rate of 48000 that is 8,640,000 to 19,200,000 bytes.
            Assert.All(
                Files("tunes"),
                path => Assert.InRange(new FileInfo(path).Length, 45L * rate * 4, 100L * rate * 4)
            );
            // Latin1 keeps each byte as the character of the same number, whereas ASCII would turn
            // 0x89 into a question mark.
            Assert.All(
                Directory.GetFiles(folder.FullName, "*.png"),
                page => Assert.Equal("\x89PNG", Encoding.Latin1.GetString(File.ReadAllBytes(page), 0, 4))
            );
            Assert.Equal(
                ["effects-1.png", "jingles-1.png", "tool-loops-1.png", "tunes-1.png"],
                Directory.GetFiles(folder.FullName, "*-1.png").Select(Path.GetFileName).Order()
            );

            string[] Files(string kind) => Directory.GetFiles(Path.Combine(folder.FullName, kind), "*.wav");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
