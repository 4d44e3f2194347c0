namespace SteadyHand.Game.Gameplay;

/// <summary>The designs in content/designs, by the id that their file names begin with.</summary>
public static class DesignLibrary
{
    const int ThumbnailSide = 320;

    static readonly Lazy<SortedDictionary<int, string>> paths = new(Scan);

    // A thumbnail lasts as long as something shows it.
    static readonly Dictionary<int, WeakReference<Texture>> thumbnails = [];

    public static IReadOnlyCollection<int> Ids => paths.Value.Keys;

    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(Folders.Content("designs"), "*.svg", SearchOption.AllDirectories).Order();

    public static bool Has(int id) => paths.Value.ContainsKey(id);

    public static int? IdOf(string path) => int.TryParse(Path.GetFileName(path).Split('-')[0], out int id) ? id : null;

    public static DesignFile Read(int id) => DesignFile.Read(PathOf(id));

    /// <summary>The caller disposes of it. The task fails if the file is missing or breaks the format.</summary>
    public static Task<Design> Load(int id) => Workers.Run(() => new Design(id, Read(id)));

    /// <summary>The whole design as vector art, sharp at any size; drawing it first costs a few milliseconds.</summary>
    public static Sprite Picture(int id) =>
        OnBoard(VectorArt.Load(Path.GetRelativePath(Folders.ContentRoot, PathOf(id))));

    public static Sprite Outline(int id) => OnBoard(Read(id).Outline);

    /// <summary>Costs the frame nothing: it is blank until a worker has drawn it. Null for an unknown id.</summary>
    public static Sprite? Thumbnail(int id)
    {
        if (!Has(id))
            return null;
        if (!thumbnails.TryGetValue(id, out var kept) || !kept.TryGetTarget(out var texture))
        {
            texture = new Texture(ThumbnailSide, ThumbnailSide) { Mipmaps = true };
            thumbnails[id] = new WeakReference<Texture>(texture);
            Draw(texture, id).Forget();
        }
        return new Sprite(texture) { PixelsPerUnit = ThumbnailSide / Board.Size };
    }

    static async Task Draw(Texture thumbnail, int id)
    {
        try
        {
            thumbnail.Pixels = await Workers.Run(() => Read(id).Picture.Rasterise(ThumbnailSide, ThumbnailSide));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error(exception.Message);
        }
    }

    static Sprite OnBoard(VectorArt art) => new(art) { PixelsPerUnit = DesignFile.Frame / Board.Size };

    static string PathOf(int id) =>
        paths.Value.GetValueOrDefault(id) ?? throw new FileNotFoundException($"There is no design {id:000}.");

    static SortedDictionary<int, string> Scan()
    {
        SortedDictionary<int, string> found = [];
        foreach (string path in Files)
            if (IdOf(path) is { } id)
                found.TryAdd(id, path);
        return found;
    }
}
