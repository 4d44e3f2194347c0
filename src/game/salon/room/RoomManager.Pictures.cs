/*
 * Chooses designs for the wall frames and draws them into the frames' materials. RandomRoomImage
 * runs at the start and again on the way to the end of a game; it collects the tattoo levels, lets
 * DrawWallPictures choose, and has Hang fill each frame as its drawing gets done.
 */
namespace SteadyHand.Game.Salon;

// The framed designs on the walls, changed between guests.
public sealed partial class RoomManager
{
    const int SmallPicturePixels = 160;
    const int BigPicturePixels = 320;

    static readonly int[] HolidayLevels = [13, 90, 91, 92, 93, 94, 95, 96, 97];
    static readonly int[] BigPictureLevels = [106, 107, 108, 109];

    public Material[] allRoomMaterials = [];
    public Material biggestImageMaterial = null!;

    /// <summary>Up to that many different level ids; in the holidays, the seasonal ones come first.</summary>
    public static List<int> DrawWallPictures(IEnumerable<int> tattooLevels, int count, bool isHoliday)
    {
        // Except also drops repeated ids, and it keeps the big frame's designs out of the small
        // ones.
        var ids = tattooLevels.Except(BigPictureLevels).ToList();
        Utils.Shuffle(ids);
        // The sort is stable, so the shuffled order survives within the seasonal ids and within
        // the rest.
        return [.. ids.OrderByDescending(id => isHoliday && HolidayLevels.Contains(id)).Take(count)];
    }

    void RandomRoomImage()
    {
        var levels = DefaultDataManager.Instance.allAvailableSortData;
        if (levels.Count == 0)
            return;
        var tattoos = levels
            .Select(level => level.idLevel)
            .Where(id => ResourceManager.Instance.GetLevelMode(id) == LevelMode.Tattoo);
        var drawn = DrawWallPictures(tattoos, allRoomMaterials.Length, Remote.isEnableNoelTheme == 1);
        // Zip stops at the shorter list, so with too few designs the last frames keep their
        // texture.
        foreach (var (frame, id) in allRoomMaterials.Zip(drawn))
            Hang(frame, id, SmallPicturePixels);
        Hang(biggestImageMaterial, Chance.Pick(BigPictureLevels), BigPicturePixels);
    }

    void Hang(Material frame, int levelId, int side)
    {
        if (ResourceManager.Instance.GetRefImageLevel(levelId) is not { } design)
            return;
        // Only the rasterising goes to a worker; the texture is made after it has finished, when
        // Result is ready.
        var drawing = Workers.Run(() => design.Rasterise(side, side));
        After(drawing, () => frame.Texture = new Texture(drawing.Result) { Mipmaps = true });
    }
}
