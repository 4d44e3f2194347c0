using System.Buffers.Text;

namespace SteadyHand.Game.Salon;

/// <summary>The finished tattoos that one guest keeps between visits: a PNG, as Base64 text, for each spot.</summary>
sealed class TattooAlbum
{
    const string KeyFormat = "Guest_{0}_KeySavePosDoneTattoo_{1}";

    // How the Base64 of every PNG file begins.
    const string PngStart = "iVBORw0KGg";

    readonly int guestId;
    readonly bool[] isBig;
    readonly bool[] isFilled;

    /// <param name="isBig">For each spot, whether it is kept for big tattoos.</param>
    public TattooAlbum(int guestId, IEnumerable<bool> isBig)
    {
        (this.guestId, this.isBig) = (guestId, [.. isBig]);
        isFilled = new bool[this.isBig.Length];
        foreach (int spot in Spots)
        {
            string text = Store.GetString(Key(spot));
            isFilled[spot] = text.StartsWith(PngStart, StringComparison.Ordinal) && Base64.IsValid(text);
            if (!isFilled[spot] && text != "")
                GiveUpOn(spot);
        }
    }

    public IEnumerable<int> FilledSpots => Spots.Where(Has);

    /// <summary>The ordinary spots with no picture yet.</summary>
    public List<int> FreeSpots => [.. Spots.Where(spot => !isBig[spot] && !Has(spot))];

    public bool IsFullPosTattoo => FreeSpots.Count == 0;

    public bool IsOnlyAvailableLastTattoo => isFilled.Count(filled => !filled) == 1;

    IEnumerable<int> Spots => Enumerable.Range(0, isBig.Length);

    public static string Key(int guestId, int spot) => string.Format(KeyFormat, guestId, spot);

    public bool Has(int spot) => isFilled.ElementAtOrDefault(spot);

    /// <summary>Null for a picture that cannot be read. The text is taken at once, so the album may be cleared meanwhile.</summary>
    public async Task<Pixels?> Read(int spot)
    {
        string text = Has(spot) ? Store.GetString(Key(spot)) : "";
        var picture = await Workers.Run(() => StoredPicture.Decode(text));
        if (picture is null && text != "")
            GiveUpOn(spot);
        return picture;
    }

    public async Task Write(int spot, Pixels picture)
    {
        Store.SetString(Key(spot), await Workers.Run(() => StoredPicture.Encode(picture)));
        Store.Flush();
        isFilled[spot] = true;
    }

    /// <summary>A guest with no bare spot left starts afresh, so that there is always somewhere to work.</summary>
    public void ClearIfFull()
    {
        if (IsFullPosTattoo)
            ClearAllOldTattoo();
    }

    void ClearAllOldTattoo()
    {
        foreach (int spot in Spots)
            Store.Delete(Key(spot));
        Array.Clear(isFilled);
    }

    void GiveUpOn(int spot)
    {
        isFilled[spot] = false;
        Log.Warning($"The tattoo saved as {Key(spot)} is not a readable picture; the spot counts as bare.");
    }

    string Key(int spot) => Key(guestId, spot);
}
