/*
 * Tests the content check of the playtest tool, on the shipped content and on copies that are
 * broken on purpose. The large test plants many faults in one copy, notes the message expected for
 * each, and runs the check a single time at the end. Its local functions Row, Preset, Phrase and
 * Shape each make an edit and note its message together. The last test shows what a new guest file
 * needs.
 */
using System.Text.Json.Nodes;

namespace SteadyHand.GameTests;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        using var check = new Launched("dotnet", [Launched.PlaytestDll, "check"]);
        check.Succeed();
    }

    // csharpier-ignore
    [Fact]
    public void EachFaultIsNamedWithItsFile()
    {
        // One copy takes all the faults, because a check is slow. Each edit must therefore leave
        // the others' messages as they are.
        using var project = new ProjectCopy();
        List<string> expected = [];

        Row("levels/order", """{"idLevel": 901}""", "level 901 has no template");
        Row("levels/big-tattoos", """{"idLevel": 1}""", "level 1 is no Big design");
        Row("levels/genres", """{"allLevelInThisGenre": [{"idLevel": 902}]}""", "level 902 has no template");
        Row("levels/packs", """{"allIdLevel": [1, 8]}""", "level 8 has no picture");
        Row("levels/scripted", """{"idColorRequest": 1}""", "item 1 is a GUN");
        Row("items/guns", """{"id": 90, "indexPrefab": 89}""", "item 90 has no icon");
        Row("items/trails", """{"id": 190, "indexPrefab": 0, "shopItemType": 3}""", "item 190 has no template");
        Row("items/sprays", """{"id": 191, "nameItem": "Goat Milk"}""", "no language sheet has \"Goat Milk\"");
        Row("lucky-wheel", """{"items": {"rewardType": 8, "amount": 903}}""", "there is no item 903");
        Row("mystery-boxes", "oops", "'o' is an invalid start");
        // This one row causes three faults: it shares a name with level 3, and it is in no day and
        // no genre.
        project.AddRow("levels/order", """{"idLevel": 140, "levelName": "Whale"}""");
        expected.Add("tables/levels/order.json: levels 140, 3 have one name, Whale.");
        // The sign … stands for text that is not pinned down, here the numbers that change as
        // levels are added.
        expected.Add("tables/levels/days.json: the days hold …in no day.");
        expected.Add("tables/levels/genres.json: level 140 is played, but is in no genre.");

        Preset(
            """  "listAllSideLevelCustomMode": "131,904"  """,
            "listAllSideLevelCustomMode: level 904 has no template"
        );
        Preset(
            """  "listIndexGuestOrderToShow": "0,905"  """,
            "listIndexGuestOrderToShow: Each number must be from 0 to …; it has 905"
        );
        Preset(
            """  "LevelSortDataGenreTwo": [{"idLevel": 906}]  """,
            "LevelSortDataGenreTwo: level 906 has no template"
        );
        Preset("""  "noSuchSwitch": 1  """, "there is no remote value called noSuchSwitch");

        // The English phrase comes first and is no fault itself. It gives the other languages a
        // key to be measured against.
        Phrase("en", "{0} goats", "{0} goats", null);
        Phrase("de", "{0} goats", "{1} Ziegen", "\"{0} goats\": its placeholders are [{1}]");
        Phrase("es", "{0} goats", "{0} cabras }", "\"{0} goats\": it has a stray brace");
        Phrase("vi", "{0} goats", "{0} 羊", "\"{0} goats\": the font has no glyph for 羊");
        // The row is there but its text is empty, which counts as lacking the phrase.
        Phrase("ru", "{0} goats", "", "it lacks \"{0} goats\"");
        // An exact copy of the English sheet is what makes the language count as untranslated. The
        // table row below adds two more faults, a sheet number that ru already has and a missing
        // flag.
        File.Copy(project.Content("languages/en.csv"), project.Content("languages/xx.csv"));
        project.Edit(
            "tables/languages.json",
            table => table.Replace("\n]", """, {"code": "xx", "name": "Xx", "sheet": "5"}""" + "\n]")
        );
        expected.Add("languages/xx.csv: …it is not translated yet.");
        expected.Add("tables/languages.json: ru and xx have the same sheet, 5.");
        expected.Add("tables/languages.json: Xx has no flag: there is no art/flags/xx.svg.");
        // A code kept for local use, which no language that is added will ever have.
        File.Copy(project.Content("languages/es.csv"), project.Content("languages/qaa.csv"));
        expected.Add("languages/qaa.csv: tables/languages.json has no language with the code qaa");

        project.Edit("guests/00-mia.json", json => json.Replace("\"kind\": \"tank\"", "\"kind\": \"shirt\""));
        expected.Add("guests/00-mia.json: Mia's right Shoulder is only …cover it.");
        // The copy keeps its id, so two files now claim the id 1.
        File.Copy(project.Content("guests/01-dex.json"), project.Content("guests/21-dex.json"));
        expected.Add("guests/21-dex.json: Dex has the id 1, as Dex of guests/01-dex.json has");

        Shape(2, """<circle fill="#FF0000" cx="256" cy="256" r="9"/>""", "is too small to rub");
        // Starting at x = -20, the rectangle reaches past the left edge of the 512 unit frame.
        Shape(3, """<rect fill="#FF0000" x="-20" width="99" height="99"/>""", "of the frame's edge");

        File.Delete(project.Design(4));
        expected.Add("tables/levels/templates.json: level 4 has no design");
        // The list is read before anything moves, so its indexes stay valid. The first file goes
        // to the wrong folder and the middle ones are deleted, which leaves exactly one: of five
        // files, 0 is moved, 1 to 3 go and 4 stays.
        string[] botched = Directory.GetFiles(project.Content("designs/botched"));
        File.Move(botched[0], project.Content("designs/food/777-old-anchor.svg"));
        expected.Add("777-old-anchor.svg: a botched design goes in designs/botched, or the game never shows it.");
        Array.ForEach(botched[1..^1], File.Delete);
        expected.Add(
            "designs/botched: a guest never shows the same botched tattoo twice in a row, so the game needs two or more, and finds 1."
        );
        // Cutting the last twenty characters takes the closing tag away, so the file no longer
        // parses.
        project.Edit("art/icons/gem.svg", svg => svg[..^20]);
        expected.Add("art/icons/gem.svg is not valid SVG");

        var (exitCode, _, faults) = project.Run(Launched.PlaytestDll, "check");
        Assert.Equal(1, exitCode);
        // Each expected message is split at … and some single line must contain all the pieces:
        // "languages/xx.csv: " and "it is not translated yet." have to stand together. Lines that
        // match nothing expected are ignored.
        Assert.All(expected, fault => Assert.Contains(faults.Split('\n'), line => fault.Split('…').All(line.Contains)));

        void Row(string table, string row, string reason)
        {
            project.AddRow(table, row);
            expected.Add($"tables/{table}.json: {reason}");
        }

        // Cuts the closing brace off the preset and puts a comma, the new member and the brace
        // back: {"a": 1} becomes {"a": 1, "b": 2}. The preset must already have a member, or the
        // comma would break the JSON.
        void Preset(string member, string reason)
        {
            project.Edit("remote-config/gacha.json", json => $"{json.TrimEnd()[..^1]}, {member}}}");
            expected.Add($"remote-config/gacha.json: {reason}");
        }

        // Key and text are written without quoting, so neither may hold a comma or a quotation
        // mark. A null reason means that the row is sound and no message is expected.
        void Phrase(string language, string key, string text, string? reason)
        {
            project.Edit($"languages/{language}.csv", csv => $"{csv.TrimEnd()}\n{key},{text}\n");
            if (reason is not null)
                expected.Add($"languages/{language}.csv: {reason}");
        }

        // Replaces the whole design with one shape in its colours group. Only the file's name and
        // the reason are matched, with a gap for what is printed between them.
        void Shape(int id, string shape, string reason)
        {
            project.Edit(
                project.Design(id),
                _ =>
                    $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512"><g id="colors">{shape}</g></svg>"""
            );
            expected.Add($"{Path.GetFileName(project.Design(id))}: …{reason}");
        }
    }

    [Fact]
    public void AGuestNeedsOnlyAnIdOfItsOwnAndAnUnreadableOneIsNamed()
    {
        using var project = new ProjectCopy();
        // The designs are the slow part of a check.
        Array.ForEach(Directory.GetDirectories(project.Content("designs")), folder => Directory.Delete(folder, true));
        // Removing Dex leaves a hole at id 1, so the test also shows that the ids need not be
        // without gaps.
        File.Delete(project.Content("guests/01-dex.json"));
        // As the guests' README says: an id above every other, whatever guests were added since.
        int next =
            Directory
                .GetFiles(project.Content("guests"), "*.json")
                .Max(path => (int)JsonNode.Parse(File.ReadAllText(path))!["id"]!) + 1;
        // The new guest is Mia's file with another id and name. This relies on the exact spelling
        // "id": 0 in that file.
        File.WriteAllText(
            project.Content($"guests/{next}-ivy.json"),
            File.ReadAllText(project.Content("guests/00-mia.json"))
                .Replace("\"id\": 0", $"\"id\": {next}")
                .Replace("Mia", "Ivy")
        );
        var faults = project.Run(Launched.PlaytestDll, "check").Errors.Split('\n');
        // The deleted designs must be reported. That proves the check got as far as looking, so
        // the silence about guests below means something.
        Assert.Contains(faults, fault => fault.Contains("has no design"));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("guests"));

        // This is valid JSON with nothing in it, and the fault must still name the file.
        project.Edit("guests/00-mia.json", _ => "{}");
        Assert.Contains("guests/00-mia.json: ", project.Run(Launched.PlaytestDll, "check").Errors);
    }
}
