using System.Runtime.CompilerServices;

namespace SteadyHand.Game.Salon;

// Which spot is worked on, what it previews, and the tattoos that stay on the skin.
public sealed partial class Guest
{
    public const int AnotherSpot = -1;
    const int PreviewPixels = 256;
    const string OldSpotKey = "Guest_{0}_keySaveRedoNameTattoo";
    const string OldLevelKey = "Guest_{0}_keySaveRedoNameTattooId";

    public int indexTattoo;
    public int counterChangeTattooPos;

    Material highLightMaterials = null!;
    Material tattooMaterial = null!;
    Material resultMaterial = null!;
    TattooAlbum album = null!;
    Texture? tempTexture;
    Pixels? printed;
    Pixels? kept;
    Task keeping = Task.CompletedTask;
    Routine? pulse;

    public Vector3 GetPointTattoo => Spot.viewPort.Position;
    public bool IsTweenRightSide => Spot.isRight;
    public Texture? GetTempTexture2D => tempTexture;

    GuestTattooPos Spot => allTattooPos[indexTattoo];

    public List<GuestTattooPos> GetCurrentGuestAvailableTattooPos() =>
        album.FreeSpots.ConvertAll(spot => allTattooPos[spot]);

    public void HighLightPosTattoo()
    {
        pulse?.Stop();
        Spot.SetMaterial(highLightMaterials);
        pulse = Run(Spot.CoHighLight());
    }

    public void StopHighLight()
    {
        pulse?.Stop();
        Spot.Restore(tattooMaterial);
    }

    public void SetPreviewImage(Sprite? request, bool isLineRequest, bool isDisableWrongTattoo)
    {
        canvasRequest.SetRequestImage(request, isLineRequest);
        if (isDisableWrongTattoo)
            canvasRequest.DisableWrongTattooAnimIfPlaying();
        if (request is not null)
            highLightMaterials.Texture = TextureOf(request);
    }

    /// <summary>Previews the second part of a custom design; null takes it away.</summary>
    public void SetSideTattoo(Sprite? side) => highLightMaterials.Set("_SideText", TextureOf(side));

    public void ChangeTattooPos(GuestTattooPos pos) => ChangeTattooPos(allTattooPos.IndexOf(pos));

    public void ChangeTattooPos(int targetIndex)
    {
        if (currentMode != LevelMode.Tattoo || album.IsOnlyAvailableLastTattoo)
            return;
        // A guest who is still walking in keeps the preview where it is.
        if ((targetIndex == AnotherSpot ? AskForAnotherSpot() : targetIndex) is not int next)
            return;
        StopHighLight();
        indexTattoo = next;
        HighLightPosTattoo();
        Pose(Spot.tattooPose, Spot.isRight);
    }

    /// <summary>Shows what a redo level has to clear: the guest's own old tattoo if one is noted, else a botched one.</summary>
    public void PlayWrongTattoo(int index)
    {
        int oldSpot = GetExTattooPos();
        if (!album.Has(oldSpot))
        {
            highLightMaterials.Texture = TextureOf(ResourceManager.Instance.GetBadTattooByIndex(index));
            canvasRequest.PlayWrongTattoo(index);
            return;
        }
        ChangeTattooPos(oldSpot);
        WhenRead(oldSpot, picture => highLightMaterials.Texture = tempTexture = new Texture(picture));
    }

    /// <param name="isWon">The picture is stored at once, as the win's coins are, and not when the guest leaves.</param>
    public void PrintTattooToBody(RenderTexture rt, bool isWon = false) => Run(CoPrintTattooToBody(rt, isWon));

    public IEnumerator<Wait> CoPrintTattooToBody(RenderTexture rt, bool isWon = false)
    {
        yield return Wait.Frame;
        // After a piercing the result camera still holds the last guest's tattoo.
        if (currentMode != LevelMode.Tattoo)
            yield break;
        pulse?.Stop();
        var reading = rt.ReadPixelsLater();
        yield return reading;
        if (!reading.IsCompletedSuccessfully)
            yield break;
        Spot.ApplyTexture(resultMaterial, printed = reading.Result);
        tempTexture = Spot.showTexture;
        // A quit on the end screens would otherwise keep the level and lose the picture.
        if (isWon)
            (kept, keeping) = (printed, SaveTattoo());
    }

    public int GetExTattooPos() => Store.GetInt(string.Format(OldSpotKey, id), -1);

    public int GetIdExLevel() => Store.GetInt(string.Format(OldLevelKey, id));

    public void SetExTattooPos(int spot) => Store.SetInt(string.Format(OldSpotKey, id), spot);

    public void SetExTattooID(int level) => Store.SetInt(string.Format(OldLevelKey, id), level);

    /// <summary>
    /// Reading and drawing a design for the preview takes a frame 5 to 7 ms, so a design that is known while the guest
    /// is still on the way is drawn by a worker meanwhile. Each picture made ahead is used once.
    /// </summary>
    public static void PreparePreview(Sprite? sprite)
    {
        if (sprite is { Art: { } art } && !previews.TryGetValue(art, out _))
            previews.Add(art, sprite.RasteriseOnWorker(PreviewPixels, PreviewPixels));
    }

    static readonly ConditionalWeakTable<VectorArt, Task<Pixels>> previews = [];

    static Texture TextureOf(Sprite? sprite) =>
        sprite is null
            ? TattooMaterials.Nothing
            : sprite.Texture
                ?? new Texture(Prepared(sprite) ?? sprite.Rasterise(PreviewPixels, PreviewPixels)) { Mipmaps = true };

    internal static Pixels? Prepared(Sprite sprite)
    {
        if (sprite.Art is not { } art || !previews.TryGetValue(art, out var picture) || !picture.IsCompleted)
            return null;
        previews.Remove(art);
        return picture.IsCompletedSuccessfully ? picture.Result : null;
    }

    void GetTattooPos() => indexTattoo = album.FreeSpots is { Count: > 0 } free ? Chance.Pick(free) : 0;

    int? AskForAnotherSpot()
    {
        TrackingConstants.LogChangeCharTattooPos(guestName);
        counterChangeTattooPos++;
        var choices = GameManager.isBigTattooLevel
            ? Enumerable.Range(0, allTattooPos.Count).Where(i => allTattooPos[i].isBigTattoo).ToList()
            : [];
        if (choices.Count == 0 && album.FreeSpots is { Count: >= 2 } free)
            choices = free.FindAll(spot => spot != indexTattoo);
        if (!acting.IsPresenting || choices.Count == 0)
            return null;
        AudioAssistant.Shot(NameSound.SHOW_BUTTON_DONE);
        return Chance.Pick(choices);
    }

    void RestoreTattoos()
    {
        album = new TattooAlbum(id, allTattooPos.Select(spot => spot.isBigTattoo));
        foreach (int spot in album.FilledSpots.Take(album.IsFullPosTattoo ? 1 : allTattooPos.Count))
            WhenRead(spot, picture => allTattooPos[spot].ApplyTexture(resultMaterial, picture));
        album.ClearIfFull();
    }

    void WhenRead(int spot, Action<Pixels> show)
    {
        var reading = album.Read(spot);
        After(
            reading,
            () =>
            {
                if (reading.Result is { } picture)
                    show(picture);
            }
        );
    }

    /// <summary>The picture that the guest leaves with, unless it was kept with the win.</summary>
    Task KeepTattoo() => printed is not null && printed == kept ? keeping : SaveTattoo();

    async Task SaveTattoo()
    {
        if (printed is null)
            return;
        await album.Write(indexTattoo, printed);
        album.ClearIfFull();
    }
}
