namespace SteadyHand.Engine;

/// <summary>The sizes at which one piece of vector art is being shown. Main thread only.</summary>
sealed class RasterCache(VectorArt art)
{
    // Sizes come in steps of a fifth, so that a pulsing button is not rasterised anew on every frame.
    const int StepsPerDoubling = 4;
    const float SmallestSide = 8;
    const float LargestSide = 2048;
    const float DraftSide = 110;

    readonly List<Raster> rasters = [];
    bool isWorking;

    /// <param name="scale">Pixels on screen to one unit of the art.</param>
    public Texture At(float scale)
    {
        int step = StepFor(scale);
        Raster? nearest = null;
        foreach (var raster in rasters)
            if (nearest is null || Math.Abs(raster.Step - step) < Math.Abs(nearest.Step - step))
                nearest = raster;

        // A size near by stands in while a worker makes the right one. A scripted run may never draw the next frame.
        if (nearest is null || (nearest.Step != step && Workers.Lockstep))
            nearest = Keep(step, Rasterise(step));
        else if (nearest.Step != step && !isWorking)
            KeepLater(step).Forget();
        nearest.Touch();
        return nearest.Texture;
    }

    /// <summary>A large picture that has no raster yet gets a small one, to stand in for it without a stall.</summary>
    public void Draft(float scale)
    {
        if (rasters.Count > 0 || Workers.Lockstep)
            return;
        float draftScale = DraftSide / MathF.Sqrt(art.Size.X * art.Size.Y);
        if (scale > 2 * draftScale)
            At(draftScale);
    }

    int StepFor(float scale)
    {
        float side = Math.Max(art.Size.X, art.Size.Y);
        scale = Math.Clamp(float.IsNaN(scale) ? 1 : scale, SmallestSide / side, LargestSide / side);
        return (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.05f);
    }

    Pixels Rasterise(int step)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(art.Size * MathF.Pow(2, (float)step / StepsPerDoubling)));
        return art.Rasterise((int)size.X, (int)size.Y);
    }

    async Task KeepLater(int step)
    {
        isWorking = true;
        Keep(step, await Workers.Run(() => Rasterise(step))).Touch();
        isWorking = false;
    }

    Raster Keep(int step, Pixels pixels)
    {
        var texture = new Texture(pixels) { Inked = InkedPart(pixels), Remake = () => Rasterise(step) };
        rasters.Add(new Raster(rasters, step, texture));
        return rasters[^1];
    }

    static Rect InkedPart(Pixels pixels)
    {
        PixelBox inked = default;
        for (int y = 0; y < pixels.Height; y++)
            if (pixels.Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
                inked = inked.Union(new PixelBox(first, y, pixels.Row(y).LastIndexOfAnyExcept(0u) + 1 - first, 1));
        // Filtering spreads the edge by a texel.
        var part = inked.Rect.Grown(1);
        return Rect.Between(part.Min / pixels.Size, part.Max / pixels.Size).Intersect(Batch.WholeTexture);
    }

    sealed class Raster(List<Raster> home, int step, Texture texture) : Resident
    {
        public int Step => step;
        public Texture Texture => texture;

        protected override void Free()
        {
            home.Remove(this);
            texture.Dispose();
        }
    }
}
