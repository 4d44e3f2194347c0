namespace SteadyHand.Game.Gameplay;

// For tools that give a step a drawn shape in place of the one from its design.
public abstract partial class BaseColoringStepAction
{
    SpriteMask sprMask => previewObject.Require<SpriteMask>();

    public static Texture ScaleTexture(Texture source, int width, int height) =>
        new(source.Pixels.Resized(width, height));

    /// <summary>How many of its pixels are solid.</summary>
    public static int TryGetPixel(Texture texture)
    {
        int count = ColorRegion.CountSolid(texture.Pixels.Data.Select(pixel => (byte)(pixel >> 24)).ToArray());
        Log.Info($"width{texture.Width} height {texture.Height}result {count}");
        return count;
    }

    /// <summary>What share of it is solid.</summary>
    public static float TryGetPercent(Texture texture)
    {
        float share = (float)TryGetPixel(texture) / texture.Pixels.Data.Length;
        Log.Info($"result {share}");
        return share;
    }

    /// <summary>How many texels of the colour layer the region covers.</summary>
    public int GetColor() => ColorRegion.CountSolid(Region.Mask.Alpha);

    public override Sprite GetAvatar() => Region.Sprite;

    /// <summary>The picture is stretched over the whole board, and what is solid in it becomes the region.</summary>
    public override void ApplySprite(Sprite sprite)
    {
        int side = Region.Mask.Side;
        var mask = PaintMask.Of(sprite.Rasterise(side, side));
        Region =
            ColorRegion.From(Region.Color, mask, mask, Region.WorldSize)
            ?? throw new ArgumentException($"Nothing in {sprite} is solid.", nameof(sprite));
        foreach (var picture in Node.GetAllInChildren<SpriteRenderer>())
            picture.Sprite = Region.Sprite;
        sprMask.Sprite = Region.Sprite;
    }
}
