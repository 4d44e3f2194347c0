/*
 * Hangs a gun and a stool on the guest's rig and shows them, or a burst of hearts, when the guest
 * reacts to the result. The constructor leaves both props hidden; ApplyExtra picks the effect from
 * the result, the random index and the gender, and DoneAnim hides the props again before the guest
 * turns to go. While the stool is in play, CarryChairs works out its place from the time in the
 * clip alone, so it keeps no state between calls.
 */
using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

/// <summary>The props and effects of a guest's parting reaction.</summary>
public sealed class GuestExtraAnim : Component
{
    /// <summary>
    /// Built on first use and then shared by all guests, so no guest should alter it.
    /// </summary>
    static readonly Lazy<Mesh> Gun = new(() => GunShape().ToMesh());
    static readonly Lazy<Mesh> Stool = new(() => StoolShape().ToMesh());

    public readonly List<Node> objGuns;
    public readonly List<Node> objChairs;

    readonly Node grip;

    internal GuestExtraAnim(GuestRig rig)
    {
        grip = rig[Bone.Hand(1)].Add(new Node("grip").At(-0.035f, -0.08f));
        objGuns =
        [
            grip.Add(
                new Node("objGun").With(new MeshRenderer(Gun.Value, Material.Toon(gloss: 0.6f))).Turned(115, 0, 0)
            ),
        ];
        // Hung on the rig and not on the grip, because it has to leave the hand; CarryChairs makes
        // it follow the grip until the throw.
        objChairs = [rig.Node.Add(new Node("objChair").With(new MeshRenderer(Stool.Value)))];
        DoneAnim();
    }

    /// <summary>
    /// The gun is tested first, so a winning woman with index 2 or 3 gets it and not the hearts. A
    /// winning man with 0 or 1 gets nothing extra, and a loss brings the stool only for 1 or 3.
    /// </summary>
    public void ApplyExtra(bool isWin, int randomIndex, GuestGender gender)
    {
        bool isFemale = gender == GuestGender.Female;
        if (isWin && randomIndex >= 2)
            After(isFemale ? 0.25f : 0.75f, EnableGunObj);
        else if (isWin && isFemale)
            After(0.5f, PlayHeartFx);
        else if (!isWin && randomIndex is 1 or 3)
        {
            objChairs.ForEach(PopUp);
            RoomManager.Instance.PlayThrowChair();
        }
    }

    public void DoneAnim()
    {
        foreach (var prop in objGuns.Concat(objChairs))
            prop.SetActive(false);
    }

    public void PlayHeartFx() => GameManager.Instance.PlayHeartAnim();

    public void EnableGunObj() => objGuns.ForEach(PopUp);

    /// <summary>Keeps the stool in the hand, then sends it tumbling at the viewer.</summary>
    internal void CarryChairs(float seconds)
    {
        var viewer = RoomManager.Instance.roomCamera.Node;
        var screen = viewer.Position + viewer.Forward * 1.25f * Guest.Metre;
        // Goes from 0 when the stool is let go to 1 when it hits the screen point, and fallen
        // counts the seconds after that.
        float flown = Maths.InverseLerp(Moves.ThrowTime, Moves.CrashTime, seconds);
        float fallen = Math.Max(0, seconds - Moves.CrashTime);
        foreach (var chair in objChairs)
        {
            // Both ends are turned into the parent's space, as the hand and the camera move
            // separately. Halfway through the flight the sine lifts the stool by 0.25; at the
            // crash the lift is back to 0 and the square takes over, 0.56 down after 0.2 seconds.
            chair.LocalPosition =
                Vector3.Lerp(chair.Parent!.ToLocal(grip.Position), chair.Parent.ToLocal(screen), flown)
                + Vector3.UnitY * (0.25f * float.SinPi(flown) - 14 * fallen * fallen);
            // One full turn and 80 degrees more by the time it hits.
            chair.Turned(440 * flown, 0, 0);
        }
    }

    static void PopUp(Node prop) => prop.SetActive(true).Scaled(0.01f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);

    static Shape GunShape() =>
        Group(
                Cylinder(0.028f, 0.15f, 0.01f, 10).Paint(0x22B8B0),
                Cone(0.02f, 0.003f, 0.11f, 0, 8).At(0, 0.13f).Turned(180, 0, 0).Paint(0xE8ECF5),
                Box(0.035f, 0.03f, 0.17f, 0.012f).At(0, 0.09f, 0.05f).Row(2, 0, 0.125f).Paint(Palette.Gold),
                Box(0.035f, 0.14f, 0.028f, 0.012f).At(0, 0.15f, 0.125f).Paint(Palette.Gold),
                Cylinder(0.029f, 0.095f, 0.008f, 10).At(0, 0.152f).Row(2, 0, 0, 0.066f).Paint(0xFF6B6B)
            )
            .Scaled(1.45f);

    // The origin is the foot of the leg that it is held by.
    static Shape StoolShape() =>
        Group(
                Cylinder(0.2f, 0.085f, 0.04f, 32).At(0, 0.42f).Paint(0xFF6B6B),
                Rod(new(0.17f, 0, 0), new(0.11f, 0.39f, 0), 0.022f).Around(4).Paint(0xD9A066),
                Torus(0.145f, 0.013f, 16, 6).At(0, 0.16f).Paint(Palette.Gold)
            )
            .At(-0.165f, -0.04f)
            .Turned(0, 0, -12);
}
