namespace SteadyHand.Game.Salon;

/// <summary>
/// A guest's figure, in metres and facing +z. Its joints chase the <see cref="Stance"/> on springs, which blends any
/// move into any other and gives each a little follow-through.
/// </summary>
sealed class GuestRig : Component
{
    const float Stiffness = 24;
    const float Damping = 0.62f;
    const float HairStiffness = 11;
    const float HairDamping = 0.25f;
    const float LongestStep = 1 / 60f;
    const float BlinkSeconds = 0.11f;

    static readonly Material Vinyl = Material.Toon(gloss: 0.1f);
    static readonly Material FacePaint = Material.Toon(gloss: 0).Set("_Rim", 0.1f);
    static readonly Material ShadowInk = Material.Unlit(Palette.Ink.WithAlpha(0.34f));
    static readonly Mesh ShadowBlot = Shapes.Blot(0.42f, Color.White).Scaled(1, 1, 0.8f).ToMesh();

    readonly Vector3[] angles = new Vector3[Bone.Count + 2];
    readonly Vector3[] speeds = new Vector3[Bone.Count + 2];
    readonly Node[] bones = new Node[Bone.Count];
    readonly Node figure = new("figure");
    readonly Node shadow = new Node("shadow").With(new MeshRenderer(ShadowBlot, ShadowInk));
    readonly MeshRenderer eyes = new(null, FacePaint);
    readonly MeshRenderer mouth = new(null, FacePaint);
    float age;

    public GuestRig(GuestModel model)
    {
        Model = model;
        var (anatomy, build) = (model.Anatomy, model.Look.Build);
        Stance = new Stance
        {
            ArmClearance = Math.Max(
                11,
                15 + 26 * (Math.Max(build.Belly, build.Hips) - build.Shoulders) + 8 * (build.Limbs - 1)
            ),
        }.Reset();
        new Node("rig").With(this).With(figure, shadow);
        for (int bone = 0; bone < Bone.Count; bone++)
            bones[bone] = Hang(new Node($"bone{bone}"), anatomy.ParentOf(bone), anatomy.Frame(bone));
        Skin("body", model.Figure, Vinyl);
        HeadCentre = Attach(new Node("headPosition").With(eyes).With(mouth), Bone.Head, anatomy.HeadCentre);
    }

    public GuestModel Model { get; }
    public Stance Stance { get; }
    public Node HeadCentre { get; }

    /// <summary>Degrees turned from straight ahead to face the way it walks.</summary>
    public float Heading { get; set; }

    /// <summary>Takes the place of the stance's face, also while the body is held still.</summary>
    public (Eyes Eyes, Mouth Mouth)? Expression
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    public Node this[int bone] => bones[bone];

    /// <summary>Adds a mesh that bends with the body. Only before the first pose, like <see cref="Attach"/>.</summary>
    public SkinnedMeshRenderer Skin(string name, Mesh mesh, Material material) =>
        figure.Add(new Node(name)).Add(new SkinnedMeshRenderer(mesh, material)).Bind(bones);

    /// <summary>Makes a node follow a bone from a place in the model's space.</summary>
    public Node Attach(Node node, int bone, Vector3 place) => Hang(node, bone, Matrix4x4.CreateTranslation(place));

    /// <summary>Takes the stance at once.</summary>
    public void Snap()
    {
        for (int i = 0; i < angles.Length; i++)
            (angles[i], speeds[i]) = (Goal(i), default);
        Show();
    }

    protected override void OnLateUpdate()
    {
        age += Clock.Delta;
        for (float left = Clock.Delta; left > 1e-5f; left -= LongestStep)
        for (int i = 0; i < angles.Length; i++)
            Spring(i, Math.Min(left, LongestStep));
        Show();
    }

    Node Hang(Node node, int bone, Matrix4x4 frame)
    {
        if (bone >= 0 && Matrix4x4.Invert(Model.Anatomy.Frame(bone), out var toBone))
            frame *= toBone;
        (node.LocalPosition, node.LocalRotation) = (frame.Translation, Quaternion.CreateFromRotationMatrix(frame));
        return (bone < 0 ? figure : bones[bone]).Add(node);
    }

    Vector3 Goal(int entry) =>
        entry switch
        {
            Stance.Spin => Stance.Angles[entry] + Vector3.UnitY * Heading,
            Bone.Hair => angles[Bone.Head] + angles[Bone.Chest] + angles[Bone.Hips],
            _ => Stance.Angles[entry],
        };

    void Spring(int entry, float seconds)
    {
        var (stiffness, damping) = entry switch
        {
            Bone.Hair => (HairStiffness, HairDamping),
            Stance.Spin => (Stiffness / 2, 0.9f),
            _ => (Stiffness, Damping),
        };
        speeds[entry] +=
            stiffness * (stiffness * (Goal(entry) - angles[entry]) - 2 * damping * speeds[entry]) * seconds;
        angles[entry] += speeds[entry] * seconds;
    }

    void Show()
    {
        for (int bone = Bone.Hips; bone <= Bone.Head; bone++)
            bones[bone].LocalRotation = Maths.Euler(angles[bone]);
        bones[Bone.Hair].LocalRotation = Maths.Euler(angles[Bone.Hair] - Goal(Bone.Hair));
        figure.LocalRotation = Maths.Euler(angles[Stance.Spin]);
        figure.LocalPosition = default;
        float lowestSole = float.MaxValue;
        foreach (int side in Bone.Sides)
        {
            for (int bone = Bone.UpperArm(side); bone < Bone.Foot(side); bone++)
                bones[bone].LocalRotation =
                    Maths.Euler(angles[bone] with { Y = 0 }) * Maths.Euler(0, angles[bone].Y, 0);
            // Legs hang from the hips but are posed against the floor, so the hips can sway over planted feet.
            var (thigh, foot) = (bones[Bone.Thigh(side)], bones[Bone.Foot(side)]);
            thigh.Rotation = figure.Rotation * thigh.LocalRotation;
            foot.Rotation = figure.Rotation * Maths.Euler(angles[Bone.Foot(side)]);
            lowestSole = Math.Min(lowestSole, figure.ToLocal(foot.Position).Y - Anatomy.AnkleHeight);
        }
        var shift = angles[Stance.Shift] with { Y = Math.Max(0, angles[Stance.Shift].Y) };
        figure.LocalPosition = shift - Vector3.UnitY * lowestSole;
        shadow.At(shift.X, 0.012f, shift.Z + 0.02f).Scaled(1 / (1 + 1.5f * shift.Y));

        ShowFace();
    }

    void ShowFace()
    {
        var face = Expression ?? (Stance.Eyes, Stance.Mouth);
        eyes.Mesh = Model.Eyes[(int)(face.Eyes == Eyes.Open && IsBlinking ? Eyes.Shut : face.Eyes)];
        mouth.Mesh = Model.Mouths[(int)face.Mouth];
    }

    // Two rhythms that seldom meet look unplanned without drawing on chance.
    bool IsBlinking => age % 3.7f > 3.7f - BlinkSeconds || age % 5.9f > 5.9f - BlinkSeconds;
}
