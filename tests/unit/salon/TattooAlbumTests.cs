/*
 * Checks that TattooAlbum keeps pictures in Store, with one key a spot and the PNG as Base64. A
 * new album from Open reads the same Store, so it stands for the guest's next visit; Write and
 * Read go through Finish, which gives the task three frames to succeed.
 */
using SteadyHand.Game.Salon;

namespace SteadyHand.Tests;

public class TattooAlbumTests : StageTest
{
    const string SecondSpot = "Guest_7_KeySavePosDoneTattoo_1";

    static readonly Pixels Picture = Pixels.Generate(8, 8, at => new Color(at.X, at.Y, 0));

    /// <summary>
    /// Spots 0 and 1 are ordinary and spot 2 is big, and FreeSpots lists the ordinary ones.
    /// </summary>
    static TattooAlbum Open() => new(7, isBig: [false, false, true]);

    [Fact]
    public void APictureIsThereOnTheNextVisit()
    {
        Write(Open(), 1);
        Assert.Equal(Picture.Data, Pixels.DecodePng(Convert.FromBase64String(Store.GetString(SecondSpot))).Data);
        Assert.Equal([0], Open().FreeSpots);
        Assert.Equal(Picture.Data, Read(Open(), 1)!.Data);
    }

    [Fact]
    public void FillingEveryOrdinarySpotClearsThemAll()
    {
        var album = Open();
        Write(album, 2);
        Write(album, 0);
        // With spot 1 still free nothing is cleared, though the big spot is filled. Once 1 is
        // written too, the big spot's picture goes with the others.
        album.ClearIfFull();
        Assert.True(album.IsOnlyAvailableLastTattoo);

        Write(album, 1);
        album.ClearIfFull();
        Assert.Empty(Store.Keys);
        Assert.Equal([0, 1], album.FreeSpots);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("bm90IGEgcGljdHVyZQ==")]
    [InlineData("iVBORw0KGgoAAAANSUhE")]
    public void AnUnreadablePictureCountsAsNoneAndIsLeftAlone(string text)
    {
        Store.SetString(SecondSpot, text);
        var album = Open();
        Assert.Null(Read(album, 1));
        Assert.Equal([0, 1], album.FreeSpots);
        Assert.Equal(text, Store.GetString(SecondSpot));
        AssertLogged(SecondSpot);
    }

    static void Write(TattooAlbum album, int spot) => Finish(() => album.Write(spot, Picture));

    static Pixels? Read(TattooAlbum album, int spot) => Finish(() => album.Read(spot)).Result;

    static T Finish<T>(Func<T> start)
        where T : Task
    {
        Frames();
        var task = start();
        Frames(3);
        Assert.True(task.IsCompletedSuccessfully);
        return task;
    }
}
