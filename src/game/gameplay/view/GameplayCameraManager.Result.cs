/*
 * Takes the picture that the result camera draws, keeps it in the store under a key or reads it
 * back, and writes textures to image files. Saving to the store is a routine, as it must wait for
 * a drawn frame; saving to a file copies the pixels first and may then finish on a worker.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>
/// Encode writes PNG for any value it does not list.
/// </summary>
public enum SaveTextureFileFormat
{
    EXR = 0,
    JPG = 1,
    PNG = 2,
    TGA = 3,
}

// The picture of the tattoo alone, on nothing.
public sealed partial class GameplayCameraManager
{
    /// <summary>
    /// The camera must have its target before this is read.
    /// </summary>
    public RenderTexture resultRenderTexture => resultCamera.Target!;

    public void SetStateResultCamera(bool isOn) => resultCamera.Node.SetActive(isOn);

    public Routine SaveResultByKey(string key)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            SetStateResultCamera(true);
            // The camera may have been off until now, so it needs a frame to draw before its
            // pixels are read. It stays on afterwards.
            yield return Wait.Frame;
            yield return Wait.For(StoredPicture.Save(key, resultRenderTexture.ReadPixels()));
        }
    }

    /// <summary>Null if nothing, or nothing readable, is stored there.</summary>
    public Texture? GetResultTextureByKey(string key) =>
        StoredPicture.Decode(Store.GetString(key)) is { } picture ? new Texture(picture) : null;

    /// <summary>A negative width or height is the source's own.</summary>
    public static void SaveTextureToFile(
        Texture? source,
        string filePath,
        int width = -1,
        int height = -1,
        SaveTextureFileFormat fileFormat = SaveTextureFileFormat.PNG,
        int jpgQuality = 95,
        bool asynchronous = true,
        Action<bool>? done = null
    )
    {
        // Copied before any worker starts, so later changes to the source cannot reach the file. A
        // null source gives null here and ends in done(false).
        var pixels = source is RenderTexture drawn ? drawn.ReadPixels() : source?.Pixels.Clone();
        // With asynchronous off, the file is written and done has run by the time this returns.
        Save().Forget();

        async Task Save()
        {
            bool isSaved = pixels is not null && (asynchronous ? await Workers.Run(Write) : Write());
            done?.Invoke(isSaved);
        }

        bool Write()
        {
            // Each side is settled alone: -1 by 512 on a picture of 1024 by 1024 gives 1024 by
            // 512. Zero also means the source's own.
            var sized = pixels!.Resized(width <= 0 ? pixels.Width : width, height <= 0 ? pixels.Height : height);
            try
            {
                File.WriteAllBytes(filePath, Encode(sized, fileFormat, jpgQuality));
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{filePath} cannot be written: {error.Message}");
                return false;
            }
        }
    }

    static byte[] Encode(Pixels pixels, SaveTextureFileFormat format, int jpgQuality) =>
        format switch
        {
            SaveTextureFileFormat.EXR => pixels.EncodeExr(),
            SaveTextureFileFormat.JPG => pixels.EncodeJpg(jpgQuality),
            SaveTextureFileFormat.TGA => pixels.EncodeTga(),
            _ => pixels.EncodePng(),
        };

    /// <summary>
    /// A big level doubles the view, to match its larger board.
    /// </summary>
    void FitResultCamera() =>
        resultCamera.OrthographicSize = GameManager.isBigTattooLevel ? Board.Size : Board.Size / 2;
}
