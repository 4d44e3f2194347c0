namespace SteadyHand.Game.Core;

/// <summary>Pictures as the store keeps them: PNG files in Base64. Both ways are slow enough to want a worker.</summary>
public static class StoredPicture
{
    public static string Encode(Pixels picture) => Convert.ToBase64String(picture.EncodePng());

    /// <summary>Null for a text that is no picture.</summary>
    public static Pixels? Decode(string text)
    {
        var png = new byte[text.Length];
        bool isBase64 = Convert.TryFromBase64String(text, png, out int length);
        return isBase64 && Pixels.TryDecodePng(png.AsSpan(0, length), out var picture) ? picture : null;
    }

    /// <summary>The picture kept under that key, decoded on a worker. One that cannot be read is logged, and counts as none.</summary>
    public static async Task<Pixels?> Read(string key)
    {
        string text = Store.GetString(key);
        if (text == "")
            return null;
        var picture = await Workers.Run(() => Decode(text));
        if (picture is null)
            Log.Warning($"What is saved as {key} is not a readable picture.");
        return picture;
    }

    /// <summary>A sequence that is stopped stores nothing.</summary>
    public static IEnumerator<Wait> Save(string key, Pixels picture)
    {
        var encoding = Workers.Run(() => Encode(picture));
        yield return encoding;
        Store.SetString(key, encoding.Result);
        Store.Flush();
    }
}
