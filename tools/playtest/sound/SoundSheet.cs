/*
 * Turns the sound bank into things to hear and read: WAV files in a folder per kind, PNG pages
 * with a row per clip, a table on standard output and the faults on standard error. Write drives
 * it all: it probes the folder, measures the clips in parallel into an array of entries, then
 * exports, draws and reports from that array. Draw lays out a page and hands each row to DrawRow,
 * which mixes the clip down to mono once and passes those samples to the wave, spectrogram and
 * seam pictures. The drawing methods share only constants, colours and the typeface.
 */
using SkiaSharp;

namespace SteadyHand.Playtest;

/// <summary>
/// Writes every clip of the sound bank as a WAV file, draws pages of their waves and spectrograms, and names each
/// clip that breaks a rule of <see cref="SoundCheck"/>.
/// </summary>
static class SoundSheet
{
    const int RowsPerPage = 9;
    const int Margin = 20;
    const int RowHeight = 170;
    const int LabelWidth = 420;
    const int WaveWidth = 640;
    const int SeamWidth = 240;
    /// <summary>
    /// Five margins: the page's left and right edges, and the gaps after the label, the wave and
    /// the spectrogram. That makes 2040 pixels, and DrawRow must step through the same widths.
    /// </summary>
    const int PageWidth = LabelWidth + 2 * WaveWidth + SeamWidth + 5 * Margin;

    // Fine in time for a short clip, and fine in pitch for a long one.
    const int ShortSpectrum = 512;
    const int LongSpectrum = 2048;
    /// <summary>
    /// Below this pitch the spectrogram reads the long spectrum, whose bands are four times
    /// narrower than those of the short one.
    /// </summary>
    const float CrossoverHertz = 500;
    const float LowestHertz = 30;
    const float HighestHertz = Synth.Rate / 2;
    /// <summary>
    /// The two ends of the colour scale: levels at or below the floor get the first colour, levels
    /// at or above the ceiling the last.
    /// </summary>
    const float FloorDecibels = -100;
    const float CeilingDecibels = -10;

    // Enough of a seamless clip to hear its join: three laps of a short one, the start again after a long one.
    const float ReplaySeconds = 8;

    // The seam's close-up: so much on each side of the join.
    const int SeamSamples = 320;

    static readonly SKColor ink = SKColor.Parse("2B2140"),
        paper = SKColor.Parse("FFF6E9"),
        coral = SKColor.Parse("FF6B6B"),
        teal = SKColor.Parse("22B8B0"),
        gold = SKColor.Parse("FFC53D"),
        plum = SKColor.Parse("8E5BD9");

    /// <summary>
    /// Read from the resources of the assembly that holds AudioClip, so the labels need no
    /// installed font. The resource name must match exactly, or the stream is null.
    /// </summary>
    static readonly SKTypeface typeface = SKTypeface.FromStream(
        typeof(AudioClip).Assembly.GetManifestResourceStream("Bold.ttf")
    );

    /// <summary>
    /// Each fault is the tail of a sentence that begins with the clip's name, which is how Write
    /// prints it.
    /// </summary>
    sealed record Entry(SoundKind Kind, AudioClip Clip, ClipFigures Figures, List<string> Faults);

    /// <summary>Returns the exit code.</summary>
    public static int Write(string folder)
    {
        // Found out before a quarter of a minute of synthesis, not after.
        try
        {
            Directory.CreateDirectory(folder);
            // Deleting a leftover probe first makes the next line create a new file, which tests
            // more than overwriting an old one. A missing file is no error to File.Delete.
            File.Delete(Path.Combine(folder, ".written"));
            File.WriteAllBytes(Path.Combine(folder, ".written"), []);
            File.Delete(Path.Combine(folder, ".written"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sounds cannot be written into {folder}: {exception.Message}");
            // The exit codes are 2 for an unusable folder, 1 for at least one fault and 0 for
            // none.
            return 2;
        }

        var bank = SoundBank.Load();
        (SoundKind Kind, AudioClip Clip)[] clips =
        [
            .. SoundCheck.Catalogue(bank),
            (SoundKind.Jingle, AudioAdIcon.Jingle),
        ];
        var entries = new Entry[clips.Length];
        // Each turn writes only its own slot, so no lock is needed and the entries keep the order
        // of the clips, whichever finishes first.
        Parallel.For(
            0,
            clips.Length,
            i =>
            {
                var (kind, clip) = clips[i];
                var figures = ClipFigures.Of(clip);
                entries[i] = new(kind, clip, figures, SoundCheck.Faults(kind, figures));
            }
        );

        // Groups come in the order their kinds first appear, and page numbers start again at 1 for
        // each. Twenty clips of a kind give pages of 9, 9 and 2.
        foreach (var group in entries.GroupBy(entry => entry.Kind))
        {
            string kind = Slug(SoundCheck.Describe(group.Key)) + "s";
            Directory.CreateDirectory(Path.Combine(folder, kind));
            // A seamless or plain clip of 2 seconds asks for 6 seconds of sound, and one of 10
            // seconds asks for 18. The slug is the file name, so names within a kind must differ
            // in more than case and spacing.
            foreach (var entry in group)
                WaveFile.Write(
                    Path.Combine(folder, kind, Slug(entry.Clip.Name) + ".wav"),
                    entry.Clip,
                    entry.Clip.Seconds < ReplaySeconds ? 3 * entry.Clip.Seconds : entry.Clip.Seconds + ReplaySeconds
                );
            foreach (var (number, page) in group.Chunk(RowsPerPage).Index())
                File.WriteAllBytes(Path.Combine(folder, $"{kind}-{number + 1}.png"), Draw(page));
        }

        // The column widths here are matched by hand to the format widths in the loop below, so
        // change both together.
        Console.WriteLine(
            "kind       name                      seconds  peak  loudest  heard  mean  quietest  tail  treble  offset   seam"
        );
        foreach (var (kind, clip, figures, _) in entries)
            Console.WriteLine(
                $"{SoundCheck.Describe(kind), -10} {clip.Name, -25} {figures.Seconds, 7:0.00} {figures.Peak, 5:0.0}"
                    + $" {figures.Loudness, 8:0.0} {figures.Heard, 6:0.0} {figures.Average, 5:0} {figures.Quietest, 9:0} {figures.Tail, 5:0}"
                    + $" {figures.Treble, 7:0} {figures.Offset, 7:0.0000}"
                    + (clip.IsSeamless ? $" {figures.SeamStep, 4:0.00} {figures.SeamBend:0.00}" : "")
            );
        var faults = entries.SelectMany(entry => entry.Faults.Select(fault => $"{entry.Clip.Name} {fault}.")).ToList();
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine(
            faults.Count == 0
                ? $"{entries.Length} clips, and nothing is wrong with any: {Path.GetFullPath(folder)}"
                : $"{faults.Count} faults in {entries.Count(entry => entry.Faults.Count > 0)} of {entries.Length} clips."
        );
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs of spaces collapse to one hyphen, so "Soft  Rain" becomes "soft-rain". Other characters
    /// pass through, so a name must already be fit for a file name.
    /// </summary>
    static string Slug(string name) =>
        string.Join('-', name.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static byte[] Draw(Entry[] entries)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, Margin + entries.Length * RowHeight));
        var canvas = surface.Canvas;
        canvas.Clear(paper);
        foreach (var (i, entry) in entries.Index())
        {
            // Saving and restoring keeps the shifts from adding up, so each row draws from its own
            // origin. The third row, for instance, starts 360 pixels down.
            canvas.Save();
            canvas.Translate(Margin, Margin + i * RowHeight);
            DrawRow(canvas, entry);
            canvas.Restore();
        }
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static void DrawRow(SKCanvas canvas, Entry entry)
    {
        // One margin less than the row's pitch, which leaves the gap between neighbouring rows.
        const int Height = RowHeight - Margin;
        var (_, clip, figures, faults) = entry;
        short[] samples = clip.Heard();
        float[] mono = new float[samples.Length / 2];
        // Samples lie in pairs, one for each side. Dividing the sum by 65536 both averages the
        // pair and scales it to the range -1 to 1: two samples of 16384 give 0.5. The sum is an
        // int, so it cannot overflow.
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (samples[2 * i] + samples[2 * i + 1]) / 65536f;

        using var title = new SKFont(typeface, 22);
        using var small = new SKFont(typeface, 15);
        using var inked = Fill(ink);
        using var warned = Fill(coral);
        canvas.DrawText(clip.Name, 0, 22, SKTextAlign.Left, title, inked);
        string[] lines =
        [
            $"{figures.Seconds:0.00} s   peak {figures.Peak:0.0} dB   loudest {figures.Loudness:0.0} dB   heard {figures.Heard:0.0} LUFS",
            $"mean {figures.Average:0} dB   quietest {figures.Quietest:0} dB   tail {figures.Tail:0} dB",
            $"treble {figures.Treble:0} dB   offset {figures.Offset:0.0000}"
                + (clip.IsSeamless ? $"   seam {figures.SeamStep:0.00} / {figures.SeamBend:0.00}" : ""),
        ];
        foreach (var (i, line) in lines.Index())
            canvas.DrawText(line, 0, 48 + 20 * i, SKTextAlign.Left, small, inked);
        // The figures take baselines 48, 68 and 88, which leaves 108, 128 and 148 within the 150
        // pixel row. Further faults appear only in the console output.
        foreach (var (i, fault) in faults.Take(3).Index())
            canvas.DrawText(fault, 0, 48 + 20 * (lines.Length + i), SKTextAlign.Left, small, warned);

        float x = LabelWidth + Margin;
        DrawWave(canvas, new SKRect(x, 0, x + WaveWidth, Height), mono);
        x += WaveWidth + Margin;
        DrawSpectrogram(canvas, new SKRect(x, 0, x + WaveWidth, Height), mono, clip.IsSeamless, small);
        x += WaveWidth + Margin;
        if (clip.IsSeamless)
            DrawSeam(canvas, new SKRect(x, 0, x + SeamWidth, Height), mono, small);
    }

    /// <summary>Full scale at the top and bottom edges; the peaks of each column, and their loudness inside.</summary>
    static void DrawWave(SKCanvas canvas, SKRect box, float[] sound)
    {
        using var back = Fill(SKColors.White);
        using var peaks = Fill(teal);
        using var level = Fill(plum);
        using var line = Stroke(ink.WithAlpha(60), 1);
        canvas.DrawRect(box, back);
        float middle = box.MidY,
            half = box.Height / 2;
        for (int column = 0; column < (int)box.Width; column++)
        {
            // The product is widened to long because column times length can pass the int range in
            // a long clip. A sound shorter than the box still gives one sample per column, but it
            // must not be empty.
            var stretch = sound.AsSpan(
                (int)((long)column * sound.Length / (int)box.Width),
                Math.Max(1, sound.Length / (int)box.Width)
            );
            // Starting from zero ties each bar to the middle line, even where the samples all lie
            // on one side of it.
            float low = 0,
                high = 0,
                energy = 0;
            foreach (float sample in stretch)
                (low, high, energy) = (Math.Min(low, sample), Math.Max(high, sample), energy + sample * sample);
            float rms = MathF.Sqrt(energy / stretch.Length);
            float left = box.Left + column;
            // Canvas y grows downwards, so the bar starts at the high peak. The minimum of one
            // pixel keeps silence visible.
            canvas.DrawRect(left, middle - high * half, 1, Math.Max(1, (high - low) * half), peaks);
            canvas.DrawRect(left, middle - rms * half, 1, 2 * rms * half, level);
        }
        canvas.DrawLine(box.Left, middle, box.Right, middle, line);
        canvas.DrawRect(box, line);
    }

    /// <summary>Time across, pitch upwards on a scale of octaves, strength from ink through coral to gold.</summary>
    static void DrawSpectrogram(SKCanvas canvas, SKRect box, float[] sound, bool isSeamless, SKFont font)
    {
        int width = (int)box.Width,
            height = (int)box.Height;
        using var bitmap = new SKBitmap(width, height);
        for (int column = 0; column < width; column++)
        {
            // The short stretches blur the low notes together, so those always come from the long.
            float[] fine = Levels(sound, column, width, LongSpectrum, isSeamless);
            // A seamless clip uses the long spectrum at every pitch, so the one array serves for
            // both. Other clips switch to the short one from the crossover up, where it places
            // sounds more exactly in time.
            float[] quick = isSeamless ? fine : Levels(sound, column, width, ShortSpectrum, isSeamless);
            for (int y = 0; y < height; y++)
            {
                // Equal steps down the picture divide the pitch by equal ratios, from near the
                // highest at the top to near the lowest at the bottom. The half takes the middle
                // of the pixel.
                float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, 1 - (y + 0.5f) / height);
                float[] levels = hertz < CrossoverHertz ? fine : quick;
                // Bands are spaced evenly from zero to half the sample rate, so a quarter of the
                // rate falls in band 512 of 1024. The cap keeps rounding at the top from running
                // past the array.
                int band = Math.Min(levels.Length - 1, (int)MathF.Round(hertz * 2 * levels.Length / Synth.Rate));
                // With these limits, -100 dB gives 0, -55 dB gives 0.5 and -10 dB gives 1.
                float share = (levels[band] - FloorDecibels) / (CeilingDecibels - FloorDecibels);
                bitmap.SetPixel(column, y, Heat(Math.Clamp(share, 0, 1)));
            }
        }
        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, box.Left, box.Top, SKSamplingOptions.Default, null);
        using var grid = Stroke(SKColors.White.WithAlpha(90), 1);
        using var label = Fill(SKColors.White);
        foreach (float hertz in (float[])[100, 1000, 8000])
        {
            // The inverse of the pitch formula above, so the grid lines fall on the rows of their
            // pitches. Change the two together.
            float y = box.Top + height * (1 - MathF.Log(hertz / LowestHertz) / MathF.Log(HighestHertz / LowestHertz));
            canvas.DrawLine(box.Left, y, box.Right, y, grid);
            canvas.DrawText(
                hertz < 1000 ? $"{hertz}" : $"{hertz / 1000}k",
                box.Left + 4,
                y - 3,
                SKTextAlign.Left,
                font,
                label
            );
        }
    }

    /// <summary>The level of each band over the stretches that fall in one column of the picture, in decibels.</summary>
    static float[] Levels(float[] sound, int column, int width, int size, bool isSeamless)
    {
        float[] energies = new float[size / 2],
            stretch = new float[size];
        // Every stretch that falls in the column counts, so a brief click is not skipped, nor one stroke of many.
        int from = (int)((long)column * sound.Length / width) - size / 2;
        int to = Math.Max(from + 1, (int)((long)(column + 1) * sound.Length / width) - size / 2);
        int count = 0;
        // Stretches overlap by half. A column of 2000 samples takes 8 short stretches or 2 long
        // ones, and at least one always runs, so the count is never zero in the division below.
        for (int start = from; start < to; start += size / 2, count++)
        {
            // A loop goes on past its ends, and anything else is silent there.
            for (int i = 0; i < size; i++)
            {
                int at = start + i;
                // The remainder of a negative number is negative in C#, hence the second step: in
                // a loop of 1000 samples, -3 becomes 997. This also works for a loop shorter than
                // the stretch.
                stretch[i] =
                    isSeamless ? sound[(at % sound.Length + sound.Length) % sound.Length]
                    : at >= 0 && at < sound.Length ? sound[at]
                    : 0;
            }
            float[] bands = FrequencyBands.Of(stretch, size);
            for (int i = 0; i < bands.Length; i++)
                energies[i] += bands[i] * bands[i];
        }
        // Energies are averaged before the root and the decibels, so one strong stretch still
        // shows among quiet ones.
        return [.. energies.Select(energy => ClipFigures.Decibels(MathF.Sqrt(energy / count)))];
    }

    /// <summary>The last and first few milliseconds of a loop, side by side, with the join marked.</summary>
    static void DrawSeam(SKCanvas canvas, SKRect box, float[] sound, SKFont font)
    {
        using var back = Fill(SKColors.White);
        using var frame = Stroke(ink.WithAlpha(60), 1);
        using var join = Stroke(coral, 1);
        using var wave = Stroke(teal, 1.5f);
        using var label = Fill(ink);
        canvas.DrawRect(box, back);
        // The end comes first, so the join lies in the middle. The loop must hold at least
        // SeamSamples samples, or the slices throw.
        float[] around = [.. sound[^SeamSamples..], .. sound[..SeamSamples]];
        // Each close-up is stretched to its own loudest sample, so heights cannot be compared
        // between clips. The lower limit avoids dividing by zero in silence.
        float scale = box.Height / 2 / Math.Max(1e-4f, around.Max(Math.Abs));
        SKPoint[] points =
        [
            .. around.Select(
                (sample, i) => new SKPoint(box.Left + box.Width * i / (around.Length - 1), box.MidY - sample * scale)
            ),
        ];
        // The 640 points span 639 steps, so the middle falls halfway between the last sample and
        // the first.
        canvas.DrawLine(box.MidX, box.Top, box.MidX, box.Bottom, join);
        canvas.DrawPoints(SKPointMode.Polygon, points, wave);
        canvas.DrawRect(box, frame);
        canvas.DrawText(
            $"seam, {1000 * SeamSamples / Synth.Rate} ms each side",
            box.Left + 4,
            box.Bottom - 4,
            SKTextAlign.Left,
            font,
            label
        );
    }

    static SKColor Heat(float share)
    {
        SKColor[] stops = [ink, plum, coral, gold, paper];
        float place = share * (stops.Length - 1);
        // A share of 0.4 gives place 1.6, which is 60% of the way from plum to coral. The cap lets
        // a share of exactly 1 end on paper instead of reading past the last stop. Shares must lie
        // between 0 and 1.
        int index = Math.Min((int)place, stops.Length - 2);
        float t = place - index;
        var (a, b) = (stops[index], stops[index + 1]);
        return new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t)
        );
    }

    /// <summary>
    /// Each call makes a new paint, which the caller must dispose.
    /// </summary>
    static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
        };
}
