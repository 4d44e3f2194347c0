namespace SteadyHand.Game.Core;

// What the catalogue holds for the work on the skin.
public sealed partial class ResourceManager
{
    public Func<Node> redoStep = OldTattooClearStepAction.Template;
    public Func<Node> shaveStep = ShavingHairStepAction.Template;

    // Interface materials are measured in pixels, those on the skin in world units.
    readonly Material[] allMatSpecialColorUI = ShimmerFinishes.All(unitsPerPattern: 45);
    readonly Material[] allMatSpecialColorNewLogic = ShimmerFinishes.All(unitsPerPattern: 1);

    public event Action<Color>? onSpecialChangeColor;

    public int GetAllSpecialColorAvailable => allMatSpecialColorNewLogic.Length;

    /// <summary>For a swatch. An index of -1 is any one; others are clamped.</summary>
    public Material GetMatSpecialByIndex(int index) => allMatSpecialColorUI[SpecialIndex(index)];

    /// <summary>For a finished region, which gives it its own tint.</summary>
    public Material GetMatSpecialByIndexNewLogic(int index) => allMatSpecialColorNewLogic[SpecialIndex(index)];

    /// <summary>A new layer to paint that finish on.</summary>
    public PaintableTexture GetSpecialColorBoardByIndex(int index, out int result) =>
        new(Board.Side, Board.Size) { Material = allMatSpecialColorNewLogic[result = SpecialIndex(index)].Clone() };

    public void SetColorSpecialColorUI(Color c)
    {
        foreach (var material in allMatSpecialColorUI)
            material.Set(ShaderProperties.ColorSpecialColor, c);
        onSpecialChangeColor?.Invoke(c);
    }

    public void SetMaskSpecialColorUI(Texture? texture)
    {
        foreach (var material in allMatSpecialColorUI)
            material.Set(ShaderProperties.MaskSpecialColor, texture);
    }

    public ColorCircle GetInstanceOfColorCircle(float x, float y) =>
        PoolManager.Instance.spreadPool.Spawn(new Vector3(x, y, 0));

    int SpecialIndex(int index) =>
        index == -1
            ? Chance.Range(0, GetAllSpecialColorAvailable)
            : Math.Clamp(index, 0, GetAllSpecialColorAvailable - 1);

    void AddTattooLevels()
    {
        foreach (var level in Levels)
        {
            if (level is not { Mode: LevelMode.Tattoo, DesignPath: { } path })
                continue;
            allRefBaseLevels[level.Index] = Assets.DefineTemplate(
                $"levels/{level.Id}",
                () => new Design(level.Id, DesignFile.Read(path)),
                LevelTemplate.Build
            );
            allRefLevelOutline[level.Index] = Assets.Define(
                $"outlines/{level.Id}",
                () =>
                    Workers.Run(() =>
                        new Sprite(DesignFile.Read(path).Outline) { PixelsPerUnit = DesignFile.Frame / Board.Size }
                    )
            );
        }
    }
}
