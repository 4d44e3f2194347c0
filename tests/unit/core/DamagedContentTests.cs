namespace SteadyHand.Tests;

/// <summary>A copy of the shipped content with one file spoilt, as a failed update or a bad disk leaves it.</summary>
public sealed class DamagedContentTests : StageTest
{
    readonly ContentCopy copy = new();

    public override void Dispose()
    {
        copy.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACutTableKeepsTheRecordsBeforeTheCutAndNamesItsFileAndLine()
    {
        int all = JsonHelper.ReadBuiltIn<ShopItemData>("items/guns").Length;
        CutInHalf("tables/items/guns.json");

        var guns = JsonHelper.ReadBuiltIn<ShopItemData>("items/guns");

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

        Assert.Null(Assert.Single(levels, level => level.Id == 1).DesignPath);
        Assert.All(
            levels.Where(level => level.Id != 1 && level.Mode == LevelMode.Tattoo),
            level => Assert.NotNull(level.DesignPath)
        );
        AssertLogged($"content/{path} cannot be read");
        AssertLogged("Line ");
    }

    static void CutInHalf(string file)
    {
        string path = Folders.Content(file);
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
    }
}
