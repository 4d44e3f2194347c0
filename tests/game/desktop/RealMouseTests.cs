using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace SteadyHand.GameTests;

/// <summary>
/// The game as players start it, played with nothing but the desktop's own mouse. A scripted run writes its pointer
/// straight into the game, so only this finds a pointer that the window reads wrongly, or a release that it loses.
/// </summary>
public sealed class RealMouseTests
{
    const int Piercing = 8;
    const string Stars = "keyLevelSaved_id_{0}";

    // Each takes well under a minute. But a frame counts for a tenth of a second of play at most, so play itself slows
    // down on a machine that is busy enough, and a deadline only says that the game has stopped getting anywhere.
    static readonly TimeSpan patience = TimeSpan.FromMinutes(3);

    [Fact]
    public void AMouseTracesAndColoursATattooAndItIsKept()
    {
        using var tattooist = new Player();
        tattooist.PlayFirstTattoo();

        Assert.InRange(tattooist.StoredInt(string.Format(Stars, 1)), 1, 3);
        Assert.Equal(1, tattooist.StoredInt("keyDataUserCURRENT_LEVEL"));
        string picture = (string)
            tattooist.Stored(Assert.Single(tattooist.StoredKeys("Guest_*_KeySavePosDoneTattoo_*")))!;
        Assert.True(picture.Length > 20_000, "A blank picture would be far smaller.");
    }

    // In software a slow frame goes up only once the next has been worked out, so the player lets go on a picture a
    // frame or two older than the game: the line must stop where that picture showed the needle.
    [Fact]
    public void AtALowFrameRateALetGoStopsTheLineWhereTheWindowShowedIt()
    {
        using var tattooist = new Player();
        var (runOns, traced) = tattooist.TraceInShortHoldsOnABusyCore();

        Assert.True(traced > 0.2, $"Only {traced:P0} of the line was traced.");
        // The middle one of the five: the tool's own pixels make a look now and then a little off.
        Assert.True(
            runOns.Order().ElementAt(runOns.Count / 2) < 0.01,
            $"The line ran on after each release by {string.Join(", ", runOns.Select(share => share.ToString("P1")))}."
        );
    }

    [Fact]
    public void AMousePiercesAGuestWhereSheAsksAndItIsKept()
    {
        using var piercer = new Player();
        piercer.PlayPiercing();

        // Every spot and every jewel as she asked, so nothing costs a star.
        Assert.Equal(3, piercer.StoredInt(string.Format(Stars, Piercing)));
        Assert.Equal(Piercing, piercer.StoredInt("keyDataUserCURRENT_LEVEL"));
    }

    /// <summary>Loops that keep a core busy until disposed of.</summary>
    sealed class Busy(int core, int loops) : IDisposable
    {
        readonly Launched[] spinning =
        [
            .. Enumerable
                .Range(0, loops)
                .Select(_ => new Launched("taskset", ["-c", $"{core}", "bash", "-c", "while :; do :; done"])),
        ];

        public void Dispose() => Array.ForEach(spinning, loop => loop.Dispose());
    }

    sealed class Player : GameTest
    {
        // The board, clear of the head-up layer.
        static readonly Point board = new(270, 480);

        public new object? Stored(string key) => base.Stored(key);

        public new int StoredInt(string key) => base.StoredInt(key);

        public new List<string> StoredKeys(string glob = "*") => base.StoredKeys(glob);

        /// <summary>Holds the button down to trace each line, rubs in circles to colour, and confirms.</summary>
        public void PlayFirstTattoo()
        {
            // The polishing walks by itself: foam must reach every corner, which circles do not.
            Configure("""{ "isEnableDailyReward": -1, "isEnableAutoPolishing": 0 }""");
            Store("KEY_ON_OFF_AUTO_POLISHING", 1);
            string layout = Rehearse(
                "until lobby\ntree\ntap btnPlay\nuntil playing\nplay careful until btnConfirm\ntree"
            );
            var play = Middle(layout, "btnPlay");
            // The palette takes the same place: a click there is a colour or the confirmation, whichever is shown.
            var confirm = Middle(layout[layout.IndexOf(" btnConfirm ", StringComparison.Ordinal)..], "btnConfirm");

            var strip = Middle(layout, "sldProcess");

            using var desk = Launch();
            StartLevel(desk, play);
            var (deadline, last) = (DateTime.UtcNow + patience, DateTime.UtcNow + 4 * patience);
            var shown = desk.Look(strip, 80, 8);
            while (Polled(string.Format(Stars, 1)) is null)
            {
                // Only a level that stops getting anywhere fails: the progress strip stands still that long.
                if (desk.Look(strip, 80, 8) is var now && !now.SequenceEqual(shown))
                    (shown, deadline) = (now, DateTime.UtcNow + patience);
                desk.Check(DateTime.UtcNow < deadline, "The tattoo stopped getting anywhere.");
                desk.Check(DateTime.UtcNow < last, "The tattoo was never finished.");
                desk.Click(confirm);
                desk.Drag(Desk.Circles(board, 60, 1.2));
            }
            // The picture is encoded on a worker, and stored with the win.
            while (!IsStored("Guest_*_KeySavePosDoneTattoo_*"))
                desk.Check(DateTime.UtcNow < deadline, "The guest's picture was never stored.");
            desk.Quit();
        }

        /// <summary>
        /// Traces the first line in short holds, with the game kept to one core that something else keeps busy. Returns
        /// how far the line ran on after each release beyond the picture on the screen at it, and how much of the line
        /// was traced, as shares of the guide that the line showed at the start.
        /// </summary>
        public (List<double> RunOns, double Traced) TraceInShortHoldsOnABusyCore()
        {
            // The guide is the part of the line not yet traced; the ring at its end and the hint are left out.
            var (middle, halfWidth, halfHeight) = (new Point(270, 410), 270, 290);
            var press = new Point(270, 545);
            Configure("""{ "isEnableDailyReward": -1 }""");
            var play = Middle(Rehearse("until lobby\ntree"), "btnPlay");
            // Three busy loops leave the game a quarter of the core, where a frame of the line takes about twice the
            // monitor's.
            int core = Environment.ProcessorCount - 1;
            using var busy = new Busy(core, loops: 3);

            using var desk = Launch(core);
            StartLevel(desk, play);
            // The camera comes to the work, and the guide is drawn.
            int whole = 0;
            var deadline = DateTime.UtcNow + patience;
            for (int last = -1; whole < 500 || Math.Abs(whole - last) > whole / 50; Thread.Sleep(500))
            {
                desk.Check(DateTime.UtcNow < deadline, "The line's guide never showed.");
                (last, whole) = (whole, Guide(desk.Look(middle, halfWidth, halfHeight)));
            }

            var runOns = new List<double>();
            int kept = whole;
            for (int i = 0; i < 5; i++)
            {
                desk.Hold(press);
                Thread.Sleep(300);
                int shown = Guide(desk.LetGoAndLook(middle, halfWidth, halfHeight));
                Thread.Sleep(1200);
                kept = Guide(desk.Look(middle, halfWidth, halfHeight));
                runOns.Add((shown - kept) / (double)whole);
            }
            desk.Quit();
            return (runOns, 1 - kept / (double)whole);

            // The guide's violet, give or take its soft edge.
            static int Guide(uint[] look) =>
                look.Count(pixel =>
                {
                    var (r, g, b) = (
                        (int)(pixel >> 16) - 0x7A,
                        (int)(pixel >> 8 & 0xFF) - 0x3E,
                        (int)(pixel & 0xFF) - 0xE0
                    );
                    return r * r + g * g + b * b < 45 * 45;
                });
        }

        /// <summary>
        /// Marks the spots that the guest asks for, carries the needle to each and rubs it through, and fits each the
        /// jewel that she asks for.
        /// </summary>
        /// <remarks>
        /// The game draws her wishes by chance and writes them in its log; where each spot is on the screen comes from
        /// the rehearsal, which shows the same guest under the same camera.
        /// </remarks>
        public void PlayPiercing()
        {
            // A guest of our choice, so that the rehearsal shows where her spots are; no draw is the zeroth, so no jewel
            // is kept behind an ad.
            Configure(
                """{ "isEnableDailyReward": -1, "intervalPiercingRewardAds": 0, "listIndexGuestOrderToShow": "0,0,0,0,0,0,0,0" }"""
            );
            SkipTo(Piercing);
            string layout = Rehearse(
                "levels 0\ntree\ntap btnPlay\nuntil playing\nwait 1\nspots\nplay careful until jewel0\ntree"
            );
            var play = Middle(layout, "btnPlay");
            var tool = Tool(layout);
            // On the tool's body, well above its tip, where the marker is broad and the needle has its handle.
            var onTool = tool + new Point(18, -107);

            using var desk = Launch();
            StartLevel(desk, play);
            string asks = Wishes(desk, "PositioningStepAction", 1)[0];
            string[] named = [.. Regex.Matches(asks, @"piercing\d+").Select(found => found.Value)];
            Assert.NotEmpty(named);
            // The nearest first, so that the needle's way to one never crosses another that waits for it.
            var spots = named.Select(name => Spot(layout, name)).OrderBy(spot => Distance(tool, spot.Spot)).ToArray();

            foreach (var (index, (spot, _)) in spots.Index())
            {
                Until(
                    desk,
                    onTool,
                    look => Share(look, IsPurple) > Present,
                    index == 0
                        ? "The marker never came to its rest."
                        : $"The spot at {spots[index - 1].Spot} was not marked."
                );
                desk.Hold([.. Desk.Line(tool, spot, 0.5), spot]);
                Until(desk, onTool, look => Share(look, IsPurple) < Gone, "The marker was not taken up.");
                desk.CatchUp(spot, patience);
                desk.Release();
            }

            // The needle comes where the marker rested. Carried to a marked spot it goes in, and rubbing drives it
            // through. A rub with the button down cannot take hold of the tool as it comes back: only a new press over
            // it does.
            var rubbed = new Point(board.X, board.Y + 150);
            foreach (var (index, (spot, _)) in spots.Index())
            {
                desk.Settled(onTool, patience, look => Share(look, IsTeal) > Present);
                desk.Hold([.. Desk.Line(tool, spot, 0.5), spot]);
                Until(desk, onTool, look => Share(look, IsTeal) < Gone, "The needle was not taken up.");
                desk.CatchUp(spot, patience);
                desk.Release();
                var deadline = DateTime.UtcNow + patience;
                // Back at its rest for the next spot; after the last, the guest asks for her first jewel.
                while (
                    index < spots.Length - 1
                        ? Share(desk.Look(onTool), IsTeal) < Present
                        : Wished("UITakeToolSpecial").Count == 0
                )
                {
                    desk.Check(DateTime.UtcNow < deadline, $"The needle did not go through the spot at {spot}.");
                    desk.Drag(Desk.Circles(rubbed, 40, 0.5));
                }
            }

            // A jewel rides a little above the finger, and is fitted as soon as it is over a pierced spot; so the
            // button is held until the game shows that it was. A tray that was not ready yet takes another drag. The
            // spot nearest the jewel goes first, so that its way to one never crosses another that has none.
            var bare = spots.ToList();
            foreach (int index in Enumerable.Range(0, spots.Length))
            {
                string asked = Regex.Match(Wishes(desk, "UITakeToolSpecial", index + 1)[index], @"jewel\d+").Value;
                var jewel = Middle(layout, asked);
                var below = bare.MinBy(spot => Distance(jewel, spot.Spot)).Below;
                bare.RemoveAll(spot => spot.Below == below);
                bool IsFitted() =>
                    index < spots.Length - 1
                        ? Wished("UITakeToolSpecial").Count > index + 1
                        : Polled(string.Format(Stars, Piercing)) is not null;
                var deadline = DateTime.UtcNow + patience;
                while (!IsFitted())
                {
                    desk.Check(DateTime.UtcNow < deadline, $"The jewel was not fitted at {below}.");
                    desk.Hold([.. Desk.Line(jewel, below, 0.6), below]);
                    var again = DateTime.UtcNow + TimeSpan.FromSeconds(20);
                    while (!IsFitted() && DateTime.UtcNow < again)
                        Thread.Sleep(200);
                    desk.Release();
                }
            }
            desk.Quit();
        }

        /// <summary>What the game wrote down of the guest's wishes, waiting until there are that many.</summary>
        List<string> Wishes(Desk desk, string source, int count)
        {
            var deadline = DateTime.UtcNow + patience;
            while (Wished(source) is var wishes && wishes.Count < count)
            {
                desk.Check(
                    DateTime.UtcNow < deadline,
                    $"The game never wrote down what the guest asks for ({source})."
                );
                Thread.Sleep(200);
            }
            return Wished(source);
        }

        List<string> Wished(string source)
        {
            string log = Path.Combine(Data, "logs", "run.log");
            if (!File.Exists(log))
                return [];
            // Read as text beside the game, which may be halfway through a line: only whole lines count.
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return
            [
                .. reader
                    .ReadToEnd()
                    .Split('\n')
                    .SkipLast(1)
                    .Where(line => line.Contains($"[{source}] - The guest asks for ", StringComparison.Ordinal)),
            ];
        }

        /// <summary>The game on a screen of its own. A failure keeps the folder, with a picture of the window.</summary>
        /// <param name="core">The one core that the game may use.</param>
        Desk Launch(int? core = null)
        {
            var desk = new Desk(Path.Combine(Data, "failure.ppm"), KeepFolder);
            desk.Launch(Data, patience, core);
            return desk;
        }

        // The share of a look at the tool's rest that is of the tool's own colour: half or more when it is there.
        const double Present = 0.25;
        const double Gone = 0.05;

        // Nothing of the guest, her hair or the room about the tool's rest is cool: purple is the marker, teal the needle.
        // A colour survives the frame being drawn smaller and stretched, where the exact picture does not.
        static bool IsPurple(uint pixel) => Blue(pixel) > Red(pixel) + 40 && Red(pixel) > Green(pixel);

        static bool IsTeal(uint pixel) => Blue(pixel) > Red(pixel) + 40 && Green(pixel) > Red(pixel);

        static int Red(uint pixel) => (int)(pixel >> 16 & 0xFF);

        static int Green(uint pixel) => (int)(pixel >> 8 & 0xFF);

        static int Blue(uint pixel) => (int)(pixel & 0xFF);

        static double Share(uint[] look, Func<uint, bool> isOfIt) => look.Count(isOfIt) / (double)look.Length;

        static double Distance(Point one, Point other) =>
            Math.Sqrt(Math.Pow(one.X - other.X, 2) + Math.Pow(one.Y - other.Y, 2));

        static void Until(Desk desk, Point where, Func<uint[], bool> isWanted, string failure, Action? meanwhile = null)
        {
            var deadline = DateTime.UtcNow + patience;
            while (!isWanted(desk.Look(where)))
            {
                desk.Check(DateTime.UtcNow < deadline, failure);
                if (meanwhile is null)
                    Thread.Sleep(100);
                else
                    meanwhile();
            }
        }

        /// <summary>The Play button, clicked until a level starts: the lobby takes its time to come.</summary>
        void StartLevel(Desk desk, Point play)
        {
            var deadline = DateTime.UtcNow + patience;
            // Read as text: the game may be halfway through a line.
            string reports = Path.Combine(Data, "analytics.jsonl");
            while (
                !File.Exists(reports)
                || !File.ReadAllText(reports).Contains("\"level_start\"", StringComparison.Ordinal)
            )
            {
                desk.Check(DateTime.UtcNow < deadline, "No click started a level.");
                desk.Click(play);
                Thread.Sleep(500);
            }
            // The camera is cut to the work a frame or two after the start.
            Thread.Sleep(1000);
        }

        /// <summary>Runs playtest on a copy of the folder as it is now, and returns what it printed.</summary>
        string Rehearse(string script)
        {
            var copy = Directory.CreateTempSubdirectory("steady-hand-");
            try
            {
                foreach (string file in Directory.GetFiles(Data))
                    File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
                using var rehearsal = new Launched(
                    "dotnet",
                    [Launched.PlaytestDll, "run", "--data", copy.FullName, "--size", "540x960"],
                    script
                );
                return rehearsal.Succeed();
            }
            finally
            {
                copy.Delete(recursive: true);
            }
        }

        object? Polled(string key) => Polled("SELECT value FROM settings WHERE key = $1", key);

        bool IsStored(string glob) => Polled("SELECT 1 FROM settings WHERE key GLOB $1", glob) is not null;

        /// <summary>Read while the game runs, and may be writing: null until it is there.</summary>
        /// <remarks>
        /// The game holds its store for the run, so what is read is a copy of the files, as a kill would leave them.
        /// </remarks>
        object? Polled(string sql, string value)
        {
            Thread.Sleep(100);
            var copy = Directory.CreateTempSubdirectory("steady-hand-poll-");
            try
            {
                foreach (string suffix in (string[])["", "-wal"])
                    if (File.Exists(Path.Combine(Data, "settings.db" + suffix)))
                        File.Copy(
                            Path.Combine(Data, "settings.db" + suffix),
                            Path.Combine(copy.FullName, "settings.db" + suffix)
                        );
                using var database = new SqliteConnection(
                    $"Data Source={Path.Combine(copy.FullName, "settings.db")};Pooling=false"
                );
                database.Open();
                using var command = new SqliteCommand(sql, database);
                command.Parameters.AddWithValue("$1", value);
                return command.ExecuteScalar();
            }
            catch (Exception failure) when (failure is SqliteException or IOException)
            {
                return null;
            }
            finally
            {
                copy.Delete(recursive: true);
            }
        }
    }

    /// <summary>The window's layout, from a scripted run of the same folder that a test may read and the game does not.</summary>
    /// <remarks>The tree's rectangles and the spots are in window pixels from the top left.</remarks>
    static Point Middle(string tree, string name)
    {
        var found = Regex.Match(tree, $@" {name} \[(-?\d+) (-?\d+) (\d+)x(\d+)\]");
        Assert.True(found.Success, $"{name} is not in the layout:\n{tree}");
        int Number(int group) => int.Parse(found.Groups[group].Value);
        return new Point(Number(1) + Number(3) / 2, Number(2) + Number(4) / 2);
    }

    static (Point Spot, Point Below) Spot(string layout, string name)
    {
        var found = Regex.Match(
            layout,
            $@"^{name} \w+ \w+ \[(-?\d+) (-?\d+)\] \[(-?\d+) (-?\d+)\]",
            RegexOptions.Multiline
        );
        Assert.True(found.Success, $"{name} is not in the layout:\n{layout}");
        int Number(int group) => int.Parse(found.Groups[group].Value);
        return (new Point(Number(1), Number(2)), new Point(Number(3), Number(4)));
    }

    static Point Tool(string layout)
    {
        var found = Regex.Match(layout, @"^tool \[(-?\d+) (-?\d+)\]", RegexOptions.Multiline);
        Assert.True(found.Success, $"The tool is not in the layout:\n{layout}");
        return new Point(int.Parse(found.Groups[1].Value), int.Parse(found.Groups[2].Value));
    }
}
