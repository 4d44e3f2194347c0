/*
 * Puts together the node tree of the play scene. Prepare paints the costly pictures on workers and
 * leaves them in lazy values; Build then reads those values, makes the two cameras and the skin's
 * renderers, and hangs them with the managers, the board and the pen under one root. Prepare
 * should finish first, or Build has to wait for the limb and its mask, or paint them itself.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Everything of the play scene that lies on or over the guest's skin.</summary>
public static class PlayView
{
    const float CameraDistance = 50;
    const int ResultSide = 512;

    static Lazy<Sprite> Limb =>
        RemoteConfig.Instance.isEnableDropShadow == 0 ? LimbPicture.Resting : LimbPicture.Raised;

    /// <summary>The slow half of <see cref="Build"/>.</summary>
    public static Task Prepare()
    {
        // Runs on the caller's thread, before the painting is handed to workers.
        SkinMaterials.Rehearse();
        // Read once here, so the worker paints the picture that the setting chose at this moment.
        var limb = Limb;
        return Task.WhenAll(
            Workers.Run(() => limb.Value),
            Workers.Run(() => LimbPicture.Bare.Value),
            Workers.Run(() => FoamPictures.Tiles.Value)
        );
    }

    /// <summary>Also gives the controller its markers and effects.</summary>
    public static Node Build(GameManager game)
    {
        // Starts with an empty mask and so draws none of the scene until
        // GameplayCameraManager.EnableMainCam(true) gives it the play layers.
        var camera = new Camera
        {
            IsMain = true,
            Orthographic = true,
            OrthographicSize = GameplayCameraManager.DesignPattern.orthorSize,
            Depth = -1,
            LayerMask = 0,
        };
        // An orthographic size is half the height, so half the board's size makes the square
        // target span the whole board. Its mask admits the ink's layer alone, which keeps skin,
        // guides and tools out of the result.
        var resultCamera = new Camera
        {
            Orthographic = true,
            OrthographicSize = Board.Size / 2,
            LayerMask = 1 << Layers.Tattoo,
            Target = new RenderTexture(ResultSide, ResultSide),
            RendersOnDemand = true,
        };
        var limb = new SpriteRenderer(Limb.Value) { SortingOrder = SkinOrder.Limb };
        var sleeve = new SpriteRenderer(Sprite.Load("skin/sleeve"))
        {
            Size = LimbPicture.SleeveSize,
            SortingOrder = SkinOrder.Sleeve,
        };
        // A child of the game camera, so it stays behind the view wherever the camera moves: 100
        // ahead of a camera at -50 puts it at depth 50, beyond the limb at 0. SkinManager shows it
        // when it hides the limb.
        var studio = new Node("Studio")
            .At(0, 0, 2 * CameraDistance)
            .With(
                new SpriteRenderer(Sprite.Load("skin/studio"))
                {
                    Size = new Vector2(22, 32),
                    SortingOrder = SkinOrder.Limb,
                }
            )
            .SetActive(false);
        // One mask serves both the board and the limb's node, where it takes the same scaling as
        // the limb on big levels.
        var bare = new SpriteMask(LimbPicture.Bare.Value);
        var board = Board.Build(bare);
        Limb.Value.Texture!.Preload();

        // The assignments inside the tree fill the controller's fields while the nodes are made,
        // so they are set once this returns.
        return new Node("PlayView") { Layer = Layers.Play }
            .With(new GameplayCameraManager(camera, resultCamera))
            .With(new SkinManager(camera, limb, sleeve, studio))
            .With(new LevelManager())
            .With(new ArrowDirectionManager())
            .With(
                new Node("gameCamera").With(camera).With(studio).At(0, 0, -CameraDistance),
                new Node("resultCamera").With(resultCamera).At(0, 0, -CameraDistance).SetActive(false),
                new Node("Limb")
                    .With(limb)
                    .With(bare)
                    .With(new Node("Sleeve").At(LimbPicture.SleeveCentre.WithZ(0)).With(sleeve)),
                board.Node,
                Pen.Build(board).Node,
                PoolManager.Build().Node,
                AutoPathManager.Build().Node,
                (game.transfXDot = DotObject.Build("transfXDot", "skin/marker-start")).Node,
                (game.transfTargetDot = DotObject.Build("transfTargetDot", "skin/marker-target")).Node,
                new Node("bonusObject").With(new Pool<BonusObject>(BonusObject.Build), out game.bonusObject),
                (game.fxFirework = Flourishes.Firework()).Node.With(new ViewSized()),
                (game.clearFoarmFx = Flourishes.FoamBurst()).Node,
                (game.lineEndFx = Flourishes.LineEnd()).Node,
                (game.fxBubble = Flourishes.Bubbles()).Node.SetActive(false),
                new Node("sprPreviewOutline").With(
                    new SpriteRenderer { SortingOrder = SkinOrder.Guide },
                    out game.sprPreviewOutline
                )
            );
    }
}
