namespace SteadyHand.Game.Salon;

/// <summary>Every mesh of one guest. Making one takes a good part of a second, so it is done on a worker.</summary>
sealed class GuestModel
{
    static readonly Color SkinShadow = new(0.72f, 0.52f, 0.6f);
    static readonly Color HairShadow = new(0.5f, 0.42f, 0.6f);

    public GuestModel(GuestLook look)
    {
        Look = look;
        Anatomy = new Anatomy(look.Build);
        var body = new BodySculpt(look, Anatomy);
        var head = new HeadSculpt(look);
        var hair = new HairSculpt(look.Hair, head);
        var wholeHead = head.Solid + hair.Solid;

        // The player is waiting at an open door, so the three slow pieces are made side by side.
        Shape trunk = Shape.Empty,
            bareHead = Shape.Empty,
            locks = Shape.Empty;
        Parallel.Invoke(
            () =>
                trunk = body.Clay.ToShape(
                    0.0085f,
                    triangles: look.Top.Pattern is Pattern.Plain or Pattern.Star or Pattern.Heart ? 5600 : 6400
                ),
            () => bareHead = head.ToShape().Shaded(wholeHead, 0.04f, SkinShadow).On(Bone.Head),
            () => locks = hair.ToShape().Shaded(wholeHead, 0.05f, HairShadow).With(Loosen)
        );
        Figure = Shapes
            .Group(
                trunk.Shaded(body.Solid + head.Mask.At(Anatomy.HeadCentre), 0.08f, SkinShadow),
                (bareHead + locks).At(Anatomy.HeadCentre),
                new Outfit(look, Anatomy, body).ToShape()
            )
            .ToMesh();

        var face = new FaceDrawing(look, head);
        Eyes = [.. Enum.GetValues<Eyes>().Select(eyes => face.Draw(eyes).ToMesh())];
        Mouths = [.. Enum.GetValues<Mouth>().Select(mouth => face.Draw(mouth).ToMesh())];
        Tattoos =
        [
            .. look
                .Spots.Select(place => TattooSite.For(place, look, Anatomy, body))
                .Select(site => (site, Patch(site.CutFrom(trunk)))),
        ];
        Piercings = PiercingSite.On(wholeHead, look.Hair.Style, Anatomy, body);
    }

    public GuestLook Look { get; }
    public Anatomy Anatomy { get; }
    public Mesh Figure { get; }
    public Mesh[] Eyes { get; }
    public Mesh[] Mouths { get; }
    public (TattooSite Site, Mesh Patch)[] Tattoos { get; }
    public PiercingSite[] Piercings { get; }

    // Ink goes only on skin, never on a hem that reaches into the square.
    Mesh Patch(Shape underPicture) =>
        underPicture.Where(v => Vector4.Distance(v.Color.Vector, Look.Skin.Vector) < 0.01f).Paint(Color.White).ToMesh();

    /// <summary>Hair far from the scalp trails behind the head.</summary>
    static Vertex Loosen(Vertex v) =>
        v with
        {
            Bones = BoneMix.Lerp(
                BoneMix.Only(Bone.Head),
                BoneMix.Only(Bone.Hair),
                Maths.SmoothStep(0.28f, 0.5f, v.Position.Length())
            ),
        };
}
