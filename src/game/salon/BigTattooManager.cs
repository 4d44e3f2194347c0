/*
 * Keeps the progress of big tattoos in Store, under keys made from a pattern and the tattoo's id.
 * The static members each read or write one entry, and flags count as set when their key exists.
 * Recording a reached step needs the instance, because it also starts a routine that photographs
 * the work through the result camera and stores the picture. GetCachedTexture2D later reads that
 * picture back under the same key.
 */
namespace SteadyHand.Game.Salon;

/// <summary>What is kept of each big tattoo between visits: how far it has come, and a picture of the work so far.</summary>
public sealed class BigTattooManager : SingletonMonoBehavior<BigTattooManager>
{
    /// <summary>
    /// These patterns are the names of entries already saved on players' devices, so changing one
    /// loses sight of that progress.
    /// </summary>
    const string KEY_SAVED_TATTOO_THAT_WATCHED_ADS_TO_CLAIM =
        "BIG_TATTOO_KEY_SAVED_TATTOO_THAT_WATCHED_ADS_TO_CLAIM_{0}";
    const string KEY_SAVED_TATTOO_THAT_PASSED = "BIG_TATTOO_KEY_SAVED_TATTOO_THAT_PASSED_{0}";
    const string KEY_SAVED_TATTOO_THAT_REACHED_AMOUNT_OF_STEP =
        "BIG_TATTOO_KEY_SAVED_TATTOO_THAT_REACHED_AMOUNT_OF_STEP_{0}";
    const string KEY_SAVED_TATTOO_TOTAL_STEP = "BIG_TATTOO_KEY_SAVED_TATTOO_TOTAL_STEP_{0}";
    const string KEY_SAVED_TATTOO_TEXTURE_OF_LEVEL = "BIG_TATTOO_KEY_SAVED_TATTOO_TEXTURE_OF_LEVEL_{0}";
    const string KEY_SAVE_LAST_LEVEL_PLAY = "BIG_TATTOO_KEY_SAVE_LAST_LEVEL_PLAY";

    Routine? snapshot;

    public static bool IsThisTattooWatchedAdsToClaim(int id) =>
        Store.Has(Key(KEY_SAVED_TATTOO_THAT_WATCHED_ADS_TO_CLAIM, id));

    public static void SetThisTattooWatchedAdsToClaim(int id) =>
        Store.SetInt(Key(KEY_SAVED_TATTOO_THAT_WATCHED_ADS_TO_CLAIM, id), 1);

    public static bool IsThisTattooPassed(int id) => Store.Has(Key(KEY_SAVED_TATTOO_THAT_PASSED, id));

    /// <summary>
    /// Flushes straight after the write, which the other setters here leave out.
    /// </summary>
    public static void SetThisTattooPassed(int id)
    {
        Store.SetInt(Key(KEY_SAVED_TATTOO_THAT_PASSED, id), 1);
        Store.Flush();
    }

    public static int GetLastStepReachedOfThisTattoo(int id) =>
        Store.GetInt(Key(KEY_SAVED_TATTOO_THAT_REACHED_AMOUNT_OF_STEP, id));

    public static int GetTotalStepOfThisTattoo(int id) => Store.GetInt(Key(KEY_SAVED_TATTOO_TOTAL_STEP, id));

    public static void SetTotalStepOfThisTattoo(int id, int totalStep) =>
        Store.SetInt(Key(KEY_SAVED_TATTOO_TOTAL_STEP, id), totalStep);

    /// <summary>
    /// Ask this before GetLastLevelPlayId, whose bare number can't tell whether a level was ever
    /// stored.
    /// </summary>
    public static bool IsHaveLastLevelPlay() => Store.Has(KEY_SAVE_LAST_LEVEL_PLAY);

    public static int GetLastLevelPlayId() => Store.GetInt(KEY_SAVE_LAST_LEVEL_PLAY);

    public static void SetThisLevelLastLevelPlayed(int id) => Store.SetInt(KEY_SAVE_LAST_LEVEL_PLAY, id);

    public static bool IsHaveTextureCached(int id) => Store.Has(PictureKey(id));

    /// <summary>
    /// Removes the picture alone; the steps and flags of the tattoo stay.
    /// </summary>
    public static void DeleteCachedTexture(int id) => Store.Delete(PictureKey(id));

    /// <summary>The picture of the work so far, decoded on a worker; null if there is none that can be read.</summary>
    public static async Task<Texture?> GetCachedTexture2D(int id) =>
        await StoredPicture.Read(PictureKey(id)) is { } picture ? new Texture(picture) : null;

    public static Texture RenderTextureToTexture2D(RenderTexture source) => new(source.ReadPixels());

    /// <summary>
    /// The step is written at once and the picture at least a frame later, so a snapshot that is
    /// stopped early leaves a step newer than its picture.
    /// </summary>
    public void SetStepReachedOfThisTattoo(int id, int step)
    {
        Store.SetInt(Key(KEY_SAVED_TATTOO_THAT_REACHED_AMOUNT_OF_STEP, id), step);
        // A slow worker must not put an older picture over a newer one.
        snapshot?.Stop();
        snapshot = Run(SaveSnapshot(id));
    }

    static IEnumerator<Wait> SaveSnapshot(int id)
    {
        var view = GameplayCameraManager.Instance;
        view.SetStateResultCamera(true);
        // The result camera has just been switched on and needs a frame to draw before its texture
        // is read.
        yield return Wait.Frame;
        var copy = RenderTextureToTexture2D(view.resultRenderTexture).Pixels;
        yield return Wait.For(StoredPicture.Save(PictureKey(id), copy));
    }

    static string PictureKey(int id) => Key(KEY_SAVED_TATTOO_TEXTURE_OF_LEVEL, id);

    /// <summary>
    /// Pattern "BIG_TATTOO_KEY_SAVED_TATTOO_THAT_PASSED_{0}" with id 7 gives a key that ends in
    /// PASSED_7.
    /// </summary>
    static string Key(string pattern, int id) => string.Format(pattern, id);
}
