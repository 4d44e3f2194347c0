namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    /// <summary>Sprites of the levels' bare outlines, by template index.</summary>
    public AssetReference?[] allRefLevelOutline = [];

    /// <summary>Sprites of the old tattoos that the laser removes.</summary>
    public AssetReference[] allRefBadTattooSprite = [];

    /// <summary>The level whose design stands for each <see cref="LevelGenre"/>.</summary>
    internal static readonly int[] GenreEmblems = [41, 90, 43, 2, 5, 1];

    readonly Dictionary<AssetReference, AssetHandle<Sprite>> preloaded = [];
    Sprite?[] thumbnails = [];
    int lastIndexBadTattoo = -1;

    // Looked up late, since the catalogue can be made before the tables.
    Sprite?[] allThumbnailGenreLevel => field ??= [.. GenreEmblems.Select(id => GetRefImageLevel(id))];

    public Texture clearTexture => field ??= new Texture(Pixels.Generate(1, 1, _ => Color.Clear));

    public Material grayScaleMat { get; } = new(Shader.Greyscale);
    public Material GetGrayMat => grayScaleMat;

    public AssetReference? GetARSpriteOutlineLevel(int id) =>
        allRefLevelOutline.ElementAtOrDefault(Tables.GetIndexOfLevelById(id));

    /// <summary>The picture that a guest holds up to ask for the level.</summary>
    public Sprite? GetRefImageLevel(int idLevel, LevelMode mode = LevelMode.Tattoo) =>
        idLevel == -1 ? null
        : mode == LevelMode.Piercing ? sprPiercing
        : thumbnails.ElementAtOrDefault(Tables.GetIndexOfLevelById(idLevel));

    public Sprite? GetGenreThumbnail(LevelGenre genre) => allThumbnailGenreLevel[(int)genre];

    /// <summary>One of the botched pictures, as many as the folder holds, never the same twice in a row.</summary>
    public int GetRandomIndexBadTattoo() =>
        lastIndexBadTattoo = Utils.DrawUntil(
            () => Chance.Range(0, Math.Max(1, allRefBadTattooSprite.Length)),
            index => index != lastIndexBadTattoo || allRefBadTattooSprite.Length < 2
        );

    /// <summary>Null unless that picture has been preloaded.</summary>
    public Sprite? GetBadTattooByIndex(int index) =>
        allRefBadTattooSprite.ElementAtOrDefault(index) is { } reference
            ? preloaded.GetValueOrDefault(reference)?.Result
            : null;

    /// <summary>Loads the sprites one after another. One that fails is logged, and the rest still load.</summary>
    public async Task LoadAsyncResourcesArray(IEnumerable<AssetReference> resourcesArray)
    {
        foreach (var reference in resourcesArray.Where(reference => !preloaded.ContainsKey(reference)))
        {
            try
            {
                await (preloaded[reference] = reference.Load<Sprite>());
            }
            catch (Exception error)
            {
                LogUtils.LogError(nameof(ResourceManager), $"{reference} cannot be loaded: {error.Message}");
            }
        }
    }

    public void ReleaseAsyncResourcesArray(IEnumerable<AssetReference> resourcesArray)
    {
        foreach (var reference in resourcesArray)
            if (preloaded.Remove(reference, out var handle))
                handle.Release();
    }

    void AddDesigns()
    {
        // The tables have read them already, and left out of play the levels whose designs they could not read.
        Levels = DefaultDataManager.Instance?.LevelSources is { Count: > 0 } read ? read : LevelSource.ReadAll();
        allRefBaseLevels = new AssetReference?[Levels.Count];
        allRefLevelOutline = new AssetReference?[Levels.Count];
        thumbnails =
        [
            .. Levels.Select(level => level.DesignPath is { } path ? new Sprite(VectorArt.Load(path)) : null),
        ];
        allRefBadTattooSprite = [.. LevelSource.DesignFiles(LevelSource.BotchedFolder).Select(DefinePicture)];
    }

    static AssetReference DefinePicture(string path)
    {
        var reference = Assets.Define(path, () => Workers.Run(Parse));
        reference.Bytes = new FileInfo(Folders.Content(path)).Length;
        return reference;

        // Art is parsed when its size is first asked for.
        Sprite Parse() =>
            VectorArt.Load(path) is { Size.X: > 0 } art
                ? new Sprite(art)
                : throw new InvalidDataException("The picture is empty.");
    }
}
