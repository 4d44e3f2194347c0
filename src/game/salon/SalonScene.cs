namespace SteadyHand.Game.Salon;

/// <summary>Puts the salon together: both rooms, the camera and its way points.</summary>
public static class SalonScene
{
    // The camera's own coordinates are relative to a rig, whose scale sets how far the decoration view travels.
    const float RigScale = 0.62f;
    const float LobbyPitch = 8.3f;
    const float EmojiSize = 0.034f;

    /// <summary>A guest who is pierced stands in the play view, whose units are far larger than the salon's.</summary>
    public const float PiercingScale = 75;

    static readonly Vector3 LobbyEye = FloorPlan.ToWorld(0, 1.75f, -4.6f);
    static readonly Vector3 EyeOnRig = new(0, 0.2f, -0.3f);

    static readonly Lighting Daylight = new()
    {
        Direction = new Vector3(-0.5f, 0.7f, -0.55f),
        Shadow = new Color(0.76f, 0.68f, 0.83f),
    };

    static readonly Lazy<RoomModel> Parlour = new(() => new RoomModel(RoomStyle.Parlour));
    static readonly Lazy<RoomModel> Studio = new(() => new RoomModel(RoomStyle.Studio));

    /// <summary>The slowest models wait for no service, so they can begin as soon as the title is up.</summary>
    public static Task BeginModelling() =>
        Task.WhenAll(
            Workers.Run(() => GuestTemplate.First.Value),
            Workers.Run(() => Parlour.Value),
            Workers.Run(() => Studio.Value)
        );

    /// <summary>The slow half of <see cref="Build"/>.</summary>
    public static Task Prepare()
    {
        RoomTemplate.Rehearse();
        return Task.WhenAll(BeginModelling(), PractiseAGuest());
    }

    public static Node Build()
    {
        var room = new RoomManager
        {
            allRoomMaterials = [.. FloorPlan.SmallPictures.Select(_ => RoomTemplate.BlankPicture())],
            biggestImageMaterial = RoomTemplate.BlankPicture(),
            topPoint = new Node("topPoint"),
            leftTempPos = new Node("leftTempPos").At(FloorPlan.ToWorld(-0.18f, 1.3f, -2.7f)),
            rightTempPost = new Node("rightTempPost").At(FloorPlan.ToWorld(0.18f, 1.3f, -2.7f)),
            guestPiercingPos = new Node("guestPiercingPos") { Layer = Layers.Play }
                .At(30.5f, -17.5f, 15)
                .Scaled(PiercingScale),
        };
        Material[] pictures = [.. room.allRoomMaterials, room.biggestImageMaterial];
        room.objOldRoom = RoomTemplate.Build("objOldRoom", Parlour.Value, pictures).SetActive(false);
        room.objNewRoom = RoomTemplate.Build("objNewRoom", Studio.Value, pictures).SetActive(false);
        room.objNativeAds = room.objOldRoom.Add(
            NativeAdHolder.BuildPoster(out _).At(FloorPlan.Poster).Scaled(0.6f).SetActive(false)
        );

        var rig = CameraRig(room);
        room.feedbackPlayer = new FeedbackPlayer().Shake(rig, reach: 0.012f, seconds: 0.45f);
        return new Node("Salon") { Layer = RoomManager.GuestLayer }
            .With(room)
            .With(room.feedbackPlayer)
            .With(new BigTattooManager())
            .With(
                room.objOldRoom,
                room.objNewRoom,
                rig,
                room.topPoint,
                room.leftTempPos,
                room.rightTempPost,
                room.guestPiercingPos,
                new Node("prfEmojiHappy").With(
                    new Pool<EmojiFx>(() => EmojiFx.Happy(EmojiSize)),
                    out room.prfEmojiHappy
                ),
                new Node("prfEmojiSad").With(new Pool<EmojiFx>(() => EmojiFx.Sad(EmojiSize)), out room.prfEmojiSad)
            );
    }

    // Built and dropped, so that the real one does not stall the door opening.
    static async Task PractiseAGuest() => GuestTemplate.Build(await Workers.Run(() => GuestTemplate.First.Value));

    static Node CameraRig(RoomManager room)
    {
        room.roomCamera = new Camera
        {
            Near = 0.02f,
            Far = 5,
            Background = new Color(0.5f, 0.87f, 0.98f),
            Lighting = Daylight,
        };
        room.guestCamera = new Camera
        {
            Near = room.roomCamera.Near,
            Far = room.roomCamera.Far,
            Depth = 1,
            Lighting = Daylight,
            Enabled = false,
        };
        var eye = new Node("roomCamera")
            .With(room.roomCamera)
            .With(room.guestCamera)
            .With(new CameraLookAtTarget(), out room.cineCam);
        return new Node("cameraRig")
            .At(LobbyEye - EyeOnRig * RigScale)
            .Scaled(RigScale)
            .With(eye.At(EyeOnRig).Turned(LobbyPitch, 0, 0));
    }
}
