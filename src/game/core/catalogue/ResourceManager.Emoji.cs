/*
 * Builds one emoji data object per guest look on first use, then serves them by index; one past
 * the end gives the last.
 */
namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    EmojiData[] allGuestsEmojiAssets =>
        field ??= [.. GuestTemplate.All.Select(look => new EmojiData(new FaceArt(look), EmojiData.UsualBands))];

    /// <summary>Before any guest has been picked, the first one's.</summary>
    public EmojiData GetEmojiSkeletonDataAsset(int index) => allGuestsEmojiAssets.AtClamped(index);

    public EmojiData GetEmojiSkeletonDataAssetCurrent() => GetEmojiSkeletonDataAsset(currentGuestIndex);
}
