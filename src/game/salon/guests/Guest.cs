/*
 * Ties a customer's rig, animator, tattoo and piercing spots and request bubble to the level being
 * played. Init takes the shared materials, makes the bubble and subscribes to the game and the
 * room; from then on their events drive SetLevelMode, StartDeepFocus, StopDeepFocus and
 * OnGameComplete. SetLevelMode poses the body for the job, and OnGameComplete keeps the result
 * that the walk out reads later. The rig, the nodes and the lists of spots have to be filled in
 * before Init, as GuestTemplate does. StopListening and OnDestroy take the subscriptions back.
 */
namespace SteadyHand.Game.Salon;

public enum GuestGender
{
    Male,
    Female,
}

/// <summary>One customer, from walking in to walking out. <see cref="GuestTemplate"/> puts one together.</summary>
public sealed partial class Guest : Component
{
    /// <summary>World units to the metre that guests are modelled in.</summary>
    public const float Metre = 0.2f;
    /// <summary>
    /// Height of characterTransform within the guest. GuestTemplate builds it there, and the walk
    /// in uses this height for its end point whatever height the body had before.
    /// </summary>
    public const float FloorY = -0.035f;

    /// <summary>
    /// Filled in the order of GuestLook.Spots, by which saved tattoos are numbered, so the order of
    /// this list matters.
    /// </summary>
    public List<GuestTattooPos> allTattooPos = [];
    public List<GuestPiercingPos> allPiercingPos = [];
    public Node headPosition = null!;
    public Node characterTransform = null!;
    public Animator animator = null!;
    public GuestExtraAnim guestExtraAnim = null!;
    public CanvasRequest canvasRequest = null!;
    public LevelMode currentMode = LevelMode.None;

    internal GuestRig rig = null!;
    internal GuestActing acting = null!;
    /// <summary>
    /// Stays false until OnGameComplete runs, so a guest sent out before the level is finished
    /// leaves with the losing reaction.
    /// </summary>
    bool isWin;
    /// <summary>
    /// Drawn once in Init, then given to the animator as RandomAnim and to ApplyExtra on the way
    /// out, so the clip and its props are picked by the same number.
    /// </summary>
    int randomIndex;

    internal Guest(GuestLook look) => Look = look;

    public event Action? onGuestRotateToEndPath;

    public GuestLook Look { get; }
    public int id => Look.Id;
    public string guestName => Look.Name;
    public GuestGender guestGender => Look.Gender;
    public Color guestSkin => Look.Skin;
    public string GetGuestName => guestName;
    public int GetPiercingNumber => allPiercingPos.Count;
    /// <summary>
    /// Asks the animator for its present state, so it turns false again when the guest leaves
    /// StandIdle, whereas HasWalkedIn stays true once the walk is over.
    /// </summary>
    public bool IsDoneMoveIn => animator.IsIn("StandIdle");
    public bool HasWalkedIn { get; private set; }
    /// <summary>
    /// Becomes true before the node is gone: on a normal exit the guest still walks for about a
    /// second afterwards.
    /// </summary>
    public bool IsDoneEndAnim { get; private set; }

    /// <summary>Outside the door, which both rooms have in the same place.</summary>
    public static Vector3 startPos => FloorPlan.WayIn[0];

    /// <summary>Frames every piercing spot where the guest stands now, with room above for the tool and below for the jewels.</summary>
    public CameraFocusPattern piercingCamera
    {
        get
        {
            // The length of a unit vector taken through the world matrix is the scale alone, since
            // TransformNormal ignores position and turning keeps length. At a scale of 0.2 the
            // size below is 0.148 and the centre lies 0.043 under the head.
            float metre = Vector3.TransformNormal(Vector3.UnitY, characterTransform.WorldMatrix).Length();
            return new CameraFocusPattern
            {
                orthorSize = 0.74f * metre,
                position = headPosition.Position.XY() - new Vector2(0, 0.215f * metre),
            }.Convert();
        }
    }

    static bool IsNewRoom => RemoteConfig.Instance.isEnableNewRoom == 1;
    static RoomManager Room => RoomManager.Instance;
    static GameManager Controller => GameManager.Instance;

    /// <summary>
    /// Has to run once per guest, because a second call would subscribe each handler twice.
    /// </summary>
    public void Init()
    {
        currentMode = LevelMode.None;
        allTattooPos.ForEach(spot => spot.Init());
        allPiercingPos.ForEach(spot => spot.Init());
        highLightMaterials = Room.GetMatHightLight;
        tattooMaterial = Room.GetTransperentTattoo;
        resultMaterial = Room.GetMatResult;

        canvasRequest = ResourceManager.Instance.GetInstanceCanvasRequest(Node);
        if (GameManager.isEnableGachaMode)
            canvasRequest.SetRarityCanvas(DefaultDataManager.Instance.GetCurrentGuestRarity());
        // Needs the bubble made above; it then stays out of sight until ShowRequest.
        HideRequest();
        RestoreTattoos();

        Controller.CurrentGuestGender = guestGender;
        Controller.onGameComplete += OnGameComplete;
        Controller.onCurrentLevelModeChange += SetLevelMode;
        Room.onStartDeepFocus += StartDeepFocus;
        Room.onStopDeepFocus += StopDeepFocus;

        SkinManager.Instance?.ApplySkin(guestSkin);
        SkinManager.Instance?.ApplyClothes(Look.Top);
        animator.Set("AnimSetVersion", Chance.Range(0, 2));
        animator.Set("IsNewRoom", IsNewRoom);
        animator.Set("RandomAnim", randomIndex = Chance.Range(0, 4));
        counterChangeTattooPos = 0;
    }

    public void SetLevelMode(LevelMode mode)
    {
        // A repeated mode must not fire ShowArm again or draw a new side for the piercing pose.
        if (mode == currentMode)
            return;
        currentMode = mode;
        animator.Trigger("ShowArm");
        allPiercingPos.ForEach(spot => spot.Node.SetActive(mode == LevelMode.Piercing));
        if (mode == LevelMode.Piercing)
        {
            StopHighLight();
            Pose(TattooPose.Hand, isRight: Chance.Range(0, 2) == 1);
        }
        else
        {
            // Any mode other than Piercing comes here, and the pose then follows the chosen tattoo
            // spot.
            GetTattooPos();
            Pose(Spot.tattooPose, Spot.isRight);
        }
    }

    public void ShowRequest()
    {
        canvasRequest.SetStateActive(true);
        AudioAssistant.Shot(NameSound.SHOW_BUTTON_DONE);
        var bubble = canvasRequest.Node;
        // Ends a pop that is still running, so that the scale read next is the full one. Without
        // it, a second call halfway through would take the half-grown size as the target and leave
        // the bubble small.
        Tween.CompleteAll(bubble);
        float size = bubble.LocalScale.X;
        bubble.Scaled(0).ScaleTo(size, 0.1f).Eased(Ease.OutBounce);
    }

    public void HideRequest() => canvasRequest.SetStateActive(false);

    public void SetLineColor(Color c) => canvasRequest.SetColorImage(c);

    public void OnComeToGameplay() =>
        TrackingConstants.LogChangeCharTattooPosSuccess(guestName, counterChangeTattooPos, indexTattoo);

    /// <summary>
    /// Gives the point of interest for the job at hand, or null when the mode is neither tattoo nor
    /// piercing.
    /// </summary>
    public Node? GetPointTattooTransform() =>
        currentMode switch
        {
            LevelMode.Tattoo => Spot.viewPort,
            LevelMode.Piercing => headPosition,
            _ => null,
        };

    public void OnGameComplete(bool isWin, int stars) => this.isWin = isWin;

    /// <summary>
    /// Animator and rig are halted together so that the body holds still. The walk out calls
    /// StopDeepFocus before it waits for animator states, which a disabled animator would not
    /// reach.
    /// </summary>
    public void StartDeepFocus() => animator.Enabled = rig.Enabled = false;

    public void StopDeepFocus() => animator.Enabled = rig.Enabled = true;

    /// <summary>The guest from the brow to the navel, with whatever jewels were fitted.</summary>
    public Sprite PiercingPhoto()
    {
        // Uses the same framing as the camera, so the photo follows the guest's position and
        // scale; the square's side is 1.3 times the camera's size.
        var view = piercingCamera;
        var frame = Rect.Around(view.position, new(1.3f * view.orthorSize));
        return new(new Texture(ModelPicture.Take(Node, 384, frame)));
    }

    public void Wince() => rig.Expression = (Eyes.Squeezed, Mouth.Grimace);

    public void Beam() => rig.Expression = (Eyes.Happy, Mouth.Grin);

    public void Relax() => rig.Expression = null;

    public void SetStateVisible(bool isVisible) =>
        characterTransform.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = isVisible);

    protected override void OnDestroy()
    {
        // Already done if the guest walked out, but removing a handler that is no longer there
        // does nothing. SetLevelMode is dropped only here, not at the start of the walk out.
        StopListening();
        if (GameManager.Exists)
            Controller.onCurrentLevelModeChange -= SetLevelMode;
    }

    void Pose(TattooPose pose, bool isRight)
    {
        animator.Set("TattooPoseIndex", (int)pose);
        animator.Set("TattooPosition", isRight);
    }

    void StopListening()
    {
        // Each manager is checked on its own, as either may be gone before the guest when the game
        // closes.
        if (GameManager.Exists)
            Controller.onGameComplete -= OnGameComplete;
        if (!RoomManager.Exists)
            return;
        Room.onStartDeepFocus -= StartDeepFocus;
        Room.onStopDeepFocus -= StopDeepFocus;
    }
}
