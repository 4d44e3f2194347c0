/*
 * Shows that a content file cut off halfway costs only what it held, and that the log names the
 * file and the line. Each test first reads the intact content for reference, cuts files in the
 * temporary copy, then reads again through the table reader, the level source or a full launch.
 */
namespace SteadyHand.Tests;

/// <summary>A copy of the shipped content with one file spoilt, as a failed update or a bad disk leaves it.</summary>
public sealed class DamagedContentTests : CoreTest
{
    /// <summary>
    /// Made by the field initialiser, so the content root already points to the copy when a test
    /// body starts.
    /// </summary>
    readonly ContentCopy copy = new();

    public override void Dispose()
    {
        copy.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACutTableKeepsTheRecordsBeforeTheCutAndNamesItsFileAndLine()
    {
        // Counted before the cut, as this is the only measure of a whole table.
        int all = JsonHelper.ReadBuiltIn<ShopItemData>("items/guns").Length;
        CutInHalf("tables/items/guns.json");

        var guns = JsonHelper.ReadBuiltIn<ShopItemData>("items/guns");

        // At least one record must survive and at least one must be lost; the first id shows that
        // the survivors come from the start of the table.
        Assert.InRange(guns.Length, 1, all - 1);
        Assert.Equal(1, guns[0].id);
        AssertLogged("content/tables/items/guns.json, line ");
    }

    [Fact]
    public void ACutDesignLeavesItsLevelWithoutADesignAndNamesItsFileAndLine()
    {
        string path = Assert.Single(LevelSource.ReadAll(), level => level.Id == 1).DesignPath!;
        CutInHalf(path);

        var levels = LevelSource.ReadAll();

        // The level itself stays in the source list with a null design path, and the other tattoo
        // levels keep theirs.
        Assert.Null(Assert.Single(levels, level => level.Id == 1).DesignPath);
        Assert.All(
            levels.Where(level => level.Id != 1 && level.Mode == LevelMode.Tattoo),
            level => Assert.NotNull(level.DesignPath)
        );
        AssertLogged($"content/{path} cannot be read");
        AssertLogged("Line ");
    }

    // The first design of the list, a VIP guest's and a big tattoo: none may be offered once its level is left out.
    [Fact]
    public void ALevelWhoseDesignCannotBeReadIsInNoListThatCouldChooseIt()
    {
        int[] spoilt = [2, 7, 106];
        // Read once before any cut, because a cut level no longer has a path to look up.
        var sources = LevelSource.ReadAll();
        foreach (int id in spoilt)
            CutInHalf(Assert.Single(sources, level => level.Id == id).DesignPath!);

        Launch(preset: "default");

        Assert.All(
            spoilt,
            id =>
            {
                Assert.False(Tables.IsHaveThisLevel(id));
                Assert.DoesNotContain(Tables.allAvailableSortData, level => level.idLevel == id);
                Assert.DoesNotContain(id, Tables.allIdLevelVip);
                Assert.DoesNotContain(Tables.allBigTattooLevelData, level => level.idLevel == id);
                Assert.DoesNotContain(Tables.allDefaultLevelPackData, pack => pack.allIdLevel.Contains(id));
                Assert.DoesNotContain(
                    Tables.allLevelGenreData,
                    genre => genre.allLevelInThisGenre.Any(level => level.idLevel == id)
                );
            }
        );
        // With level 2 gone, level 3 stands at index 1, so the list closes up without a gap.
        Assert.Equal(3, Tables.allAvailableSortData[1].idLevel);
        // Guards the check on VIP levels above, which an empty list would pass.
        Assert.NotEmpty(Tables.allIdLevelVip);
    }

    static void CutInHalf(string file)
    {
        // Cuts by bytes, not by characters or records: a file of 1001 bytes keeps its first 500.
        // The whole file is read before it is overwritten.
        string path = Folders.Content(file);
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
    }
}
