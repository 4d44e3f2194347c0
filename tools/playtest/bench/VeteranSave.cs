using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <summary>Turns a save that has been played a while into the heaviest that a player can have. No game is running.</summary>
sealed class VeteranSave : IDisposable
{
    const int Rounds = 6;
    const int CommitsPerRound = 100;

    // A tattoo with several colours, and no offer or lesson before it.
    const int Level = 19;

    readonly DataFolder data;
    readonly string picture;

    public VeteranSave(string folder)
    {
        Stage.Begin(seed: 0, () => DateTime.Now);
        data = new DataFolder(folder);
        if (data.Refusal is { } refusal)
            throw new PlaytestFailure(refusal);
        picture = PictureKeys(firstSpot: 0).Select(key => Store.GetString(key)).MaxBy(text => text.Length)!;
        if (picture == "")
            throw new PlaytestFailure("no guest has kept a tattoo");
    }

    /// <summary>A coin change's commit with every guest's pictures stored, over that with none.</summary>
    public double MeasureCommitGrowth()
    {
        List<double> bare = [];
        List<double> full = [];
        for (int round = 0; round < Rounds; round++)
        {
            RemovePictures();
            bare.AddRange(TimeCommits());
            StorePictures(firstSpot: 0);
            full.AddRange(TimeCommits());
        }
        return full.Median() / bare.Median();
    }

    public void Furnish()
    {
        // A guest with no bare spot left would start afresh.
        RemovePictures();
        StorePictures(firstSpot: 1);
        foreach (var part in JsonHelper.ReadBuiltIn<DecorUpgradeData>("decor-prices"))
            PlayerPrefManager.SetDecorData((int)part.decorType, part.priceByLevel.Length);
        PlayerPrefManager.SetDataUserSimple(USER_DATA_BASIC.CURRENT_LEVEL, Level);
    }

    public void Dispose() => data.Dispose();

    static IEnumerable<string> PictureKeys(int firstSpot) =>
        from guest in GuestTemplate.All
        from spot in Enumerable.Range(firstSpot, guest.Spots.Count() - firstSpot)
        select TattooAlbum.Key(guest.Id, spot);

    static void RemovePictures()
    {
        foreach (string key in PictureKeys(firstSpot: 0))
            Store.Delete(key);
    }

    static IEnumerable<double> TimeCommits()
    {
        Store.Flush();
        Stage.Step(Driver.FrameSeconds);
        for (int coins = 0; coins < CommitsPerRound; coins++)
        {
            long start = Stopwatch.GetTimestamp();
            PlayerPrefManager.SetDataUserSimple(USER_DATA_BASIC.COIN, coins);
            Stage.Step(Driver.FrameSeconds);
            yield return FrameMeter.MsSince(start);
        }
    }

    void StorePictures(int firstSpot)
    {
        foreach (string key in PictureKeys(firstSpot))
            Store.SetString(key, picture);
    }
}
