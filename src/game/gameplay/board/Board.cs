namespace SteadyHand.Game.Gameplay;

/// <summary>The layers of paint on the guest's skin.</summary>
public sealed partial class Board : SingletonMonoBehavior<Board>
{
    /// <summary>The side of an ordinary design in world units; a big one is twice that.</summary>
    public const float Size = 9;

    /// <summary>The side of the colour layer in texels; again twice that for a big tattoo.</summary>
    public const int Side = 512;

    /// <summary>
    /// The outline layer reaches past the design's frame, as far as a wrong line can run from a line's end, at the
    /// density of twice the colour layer's.
    /// </summary>
    public const float OutlineSize = Size * OutlineSide / (2 * Side);

    const int OutlineSide = 1728;

    const float FadeSeconds = 0.6f;

    /// <summary>
    /// How far above and below the design's frame a rubbing tool may go, for the hair that grows past it. Sideways it
    /// keeps to the frame, or the figure that stands out to its right would leave the screen.
    /// </summary>
    const float ToolMargin = 1;

    public readonly PaintableTexture outlinePaintTexture = new(OutlineSide, OutlineSize)
    {
        SortingOrder = SkinOrder.OutlineLayer,
        Material = SkinMaterials.InkHalo,
    };
    public readonly PaintableTexture colorTexture = new(Side, Size) { SortingOrder = SkinOrder.ColorLayer };

    /// <summary>The paste smeared on the henna sheet, which draws it.</summary>
    public readonly PaintableTexture hennaTexture = new(Side / 2, HennaSheet.Size) { Enabled = false };

    readonly HairyBoard hairyBoard = new();
    SpriteMask bareSkin = null!;
    HennaSheet objHennaBoard = null!;
    PaintSnapshot? tempTexture;
    PaintSnapshot? tempColorTexture;

    public HairyBoard getHairyBoard => hairyBoard;

    /// <summary>Where a rubbing tool may go.</summary>
    public static Rect ToolReach =>
        Rect.Around(
            Vector2.Zero,
            new Vector2(0, 2 * ToolMargin) + new Vector2((GameManager.isBigTattooLevel ? 2 : 1) * Size)
        );

    /// <param name="bare">Where the skin is bare: the foam stays on it.</param>
    public static Board Build(SpriteMask bare)
    {
        var board = new Board { bareSkin = bare };
        (board.oldFoarmTexture.Masking, board.oldFoarmTexture.Mask) = (Masking.Inside, bare);
        board.objHennaBoard = HennaSheet.Build(board.hennaTexture);
        new Node("Board")
            .With(board)
            .With(new ColorCounterManager(board.colorTexture.Counter))
            .With(
                new Node("Outline") { Layer = Layers.Tattoo }.With(board.outlinePaintTexture),
                new Node("Color") { Layer = Layers.Tattoo }.With(board.colorTexture),
                new Node("OldFoam").With(board.oldFoarmTexture),
                new Node("Hair").With(board.hairyBoard.pool).With(board.hairyBoard).SetActive(false),
                board.objHennaBoard.Node.SetActive(false)
            );
        return board;
    }

    public void ClearBoard()
    {
        ClearBasicBoard();
        ClearFoamBoard();
        ClearSpecialColors();
        ShowBoardMaskHenna(false);
        ShowHairyBoard(false);
        tempTexture = tempColorTexture = null;
    }

    public void ClearBasicBoard()
    {
        Clear(colorTexture);
        outlinePaintTexture.Clear();
    }

    public void ClearColorBoard() => Clear(colorTexture);

    /// <summary>
    /// A finished step's last specks fade away, so that the skin looks as clean as the step says it is. The brushes
    /// and the counts are left alone.
    /// </summary>
    public static void FadeAway(PaintableTexture? layer)
    {
        if (layer is null)
            return;
        Tween.StopAll(layer.Node);
        Tween
            .Value(layer.Node, 1f, 0f, FadeSeconds, alpha => layer.Color = Color.White.WithAlpha(alpha))
            .Then(() => Clear(layer));
    }

    static void Clear(PaintableTexture layer)
    {
        Tween.StopAll(layer.Node);
        layer.Color = Color.White;
        layer.Clear();
    }

    public void ClearLocalMask() => colorTexture.LocalMask = null;

    public void SetMaskForColorBoard(PaintMask mask) => colorTexture.LocalMask = mask;

    public void SaveOutlineTexture() => tempTexture = outlinePaintTexture.Snapshot();

    public void LoadOutlineTexture(bool isClear)
    {
        if (isClear)
            outlinePaintTexture.Clear();
        else
            outlinePaintTexture.Replace(tempTexture);
    }

    public void SaveColorTexture() => tempColorTexture = colorTexture.Snapshot();

    public void LoadColorTexture() => colorTexture.Replace(tempColorTexture);

    public PaintSnapshot GetCurrentStateOutlineTexture() => outlinePaintTexture.Snapshot();

    public PaintSnapshot GetCurrentStateColorTexture() => colorTexture.Snapshot();

    public void ApplyOldTextureForBoardOutline(PaintSnapshot? texture) => outlinePaintTexture.Replace(texture);

    public void ApplyOldTextureForBoardColor(PaintSnapshot? texture) => colorTexture.Replace(texture);

    public void ApplyDecalShapeBoardOutLine() => Pen.instance.ApplyBoardForDecalShape(outlinePaintTexture);

    public void ApplyDecalShapeBoardColor() => Pen.instance.ApplyBoardForDecalShape(colorTexture);

    public void ChangeMaskImageHenna(ColorRegion region) => objHennaBoard.CutOut(region);

    public void TriggerAnimHideHennaBoard() => objHennaBoard.CurlOut();

    public void ShowBoardMaskHenna(bool isShown)
    {
        hennaTexture.Clear();
        objHennaBoard.Node.SetActive(isShown);
        if (isShown)
            objHennaBoard.CurlIn();
    }

    public void ShowHairyBoard(bool isShown)
    {
        if (isShown && hairyBoard.Node.ActiveSelf)
            hairyBoard.ReloadAllHairs();
        hairyBoard.Node.SetActive(isShown);
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        game.onGameStart += OnGameStart;
        game.onStartUndo += OnUndoStep;
        game.onStartComeFromLobbyToGameAfterLoadedLevel += SetUpBoardColorForLevelTattoo;
        ChooseColoringStepAction.OnDecidedColor += OnUserChooseColor;
        penOldSoap.Target = oldFoarmTexture;
    }

    protected override void OnDestroy() => ChooseColoringStepAction.OnDecidedColor -= OnUserChooseColor;

    void OnGameStart()
    {
        ClearLocalMask();
        RandomizeColorSpecial();
        ClearBoard();
    }

    void SetUpBoardColorForLevelTattoo()
    {
        int scale = GameManager.isBigTattooLevel ? 2 : 1;
        colorTexture.Resize(Side * scale, Size * scale);
    }
}
