/*
 * Shows one design as a cell with its picture, stars, type badge and either its unlocked or its
 * locked part. The picture comes from a sprite that the caller supplies, or from a result texture
 * looked up by key, which the cell holds and disposes of. The same cell can be filled again for
 * another design.
 */
namespace SteadyHand.Game.Meta;

/// <summary>One design of the collection, with its stars.</summary>
public sealed class LevelChooseElement : BaseUIElement
{
    public Image imgPreview = null!,
        imgType = null!;
    public Node[] objStars = [];
    public Node objUnlocked = null!,
        objLocked = null!,
        objType = null!;

    /// <summary>Optional. The collection's own cells have none, since there is nowhere to save to.</summary>
    public Button? btnSaveToGallery;
    public int id;

    /// <summary>
    /// Owned by this cell: disposed of before the next one is loaded and again in OnDestroy.
    /// SetAvatar leaves it alone, so it can outlast its time on show.
    /// </summary>
    Texture? tempTexture2d;

    public override void Init(IElementController iElementController, int index)
    {
        base.Init(iElementController, index);
        // Set the button before Init, or its clicks are not heard.
        btnSaveToGallery?.Clicked += OnClickToSave2Gallery;
    }

    public void SetUpId(int id)
    {
        this.id = id;
        // The stars light from the left: a result of 2 lights the first two and switches the third
        // off.
        DesignCard.ShowStars(objStars, UserProfileController.Instance.GetStarLevelPlayed(id));
    }

    public void SetAvatar(Sprite? picture)
    {
        imgPreview.Sprite = picture;
        // Undoes the 1.5 scale that a result texture leaves on a cell that is used again.
        imgPreview.Node.Scaled(1);
    }

    public void SetUpAvatarByResultTexture(string key)
    {
        tempTexture2d?.Dispose();
        tempTexture2d = GameplayCameraManager.Instance.GetResultTextureByKey(key);
        // With no texture for the key the picture is cleared; otherwise the image would keep a
        // sprite whose texture has just been disposed of.
        imgPreview.Sprite = tempTexture2d is null ? null : new Sprite(tempTexture2d);
        imgPreview.Node.Scaled(1.5f);
    }

    public void SetType(Sprite? picture) => imgType.Sprite = picture;

    public void SetActiveType(bool isActive) => objType.SetActive(isActive);

    public void SetActiveState(bool isActive) => Node.SetActive(isActive);

    public void SetUnlockState(bool isUnlocked)
    {
        objUnlocked.SetActive(isUnlocked);
        // The opposite of the line above, so exactly one of the two parts is on.
        objLocked.SetActive(!isUnlocked);
    }

    public void OnClickToSave2Gallery()
    {
        TrackingConstants.LogCatalogItem(
            TrackingConstants.catalog_items_save,
            $"{id}",
            $"{UI_ChooseLevel.GetTimeReplayTattoo(id)}"
        );
        OnSaveDone(isDone: false);
    }

    public static void OnSaveDone(bool isDone) =>
        UICanvasPopup.OpenPopup(
            isDone ? StringHelper.TITLE_CONGRATULATION : StringHelper.TITTLE_OOPS,
            isDone ? "Success save to Gallery!" : "Fail save to Gallery!"
        );

    protected override void OnDestroy() => tempTexture2d?.Dispose();
}
