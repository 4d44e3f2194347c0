namespace SteadyHand.Game.Salon;

/// <summary>A place for a piercing, in the model's space.</summary>
/// <param name="Index">Its number among the places of the same mode and side.</param>
sealed record PiercingSite(
    PIERCING_MODE Mode,
    WORKING_SIDE Side,
    int Index,
    DIRECTION_PIERCING Direction,
    int Bone,
    Vector3 Place
)
{
    // As the player sees them: the guest's own right (+x) is on the left of the screen.
    // csharpier-ignore
    static readonly (PIERCING_MODE Mode, WORKING_SIDE Side, int Index, DIRECTION_PIERCING Direction, float X, float Y)[] OnHead =
    [
        (PIERCING_MODE.Eyebrow, WORKING_SIDE.Left,   0, DIRECTION_PIERCING.Ver,  0.130f,  0.082f),
        (PIERCING_MODE.Eyebrow, WORKING_SIDE.Right,  0, DIRECTION_PIERCING.Ver, -0.130f,  0.082f),
        (PIERCING_MODE.Ears,    WORKING_SIDE.Left,   0, DIRECTION_PIERCING.Hor,  0.266f,  0.000f),
        (PIERCING_MODE.Ears,    WORKING_SIDE.Left,   1, DIRECTION_PIERCING.Hor,  0.250f, -0.084f),
        (PIERCING_MODE.Ears,    WORKING_SIDE.Right,  0, DIRECTION_PIERCING.Hor, -0.266f,  0.000f),
        (PIERCING_MODE.Ears,    WORKING_SIDE.Right,  1, DIRECTION_PIERCING.Hor, -0.250f, -0.084f),
        (PIERCING_MODE.Nose,    WORKING_SIDE.Center, 0, DIRECTION_PIERCING.Hor,  0.000f, -0.066f),
        (PIERCING_MODE.Lip,     WORKING_SIDE.Center, 0, DIRECTION_PIERCING.Ver,  0.000f, -0.148f),
    ];

    public static PiercingSite[] On(Solid head, HairStyle hair, Anatomy anatomy, BodySculpt body) =>
        [
            .. OnHead.Select(at => new PiercingSite(
                at.Mode,
                at.Side,
                at.Index,
                at.Direction,
                Salon.Bone.Head,
                anatomy.HeadCentre + head.Hit(new(at.X, at.Y, 0.4f), -Vector3.UnitZ) + ClearOf(hair, at.Mode)
            )),
            new(PIERCING_MODE.Umbilical, WORKING_SIDE.Center, 0, DIRECTION_PIERCING.Ver, Salon.Bone.Hips, body.Navel),
        ];

    /// <summary>A bob hangs over the ears, and would hide both the marks and the jewels.</summary>
    static Vector3 ClearOf(HairStyle hair, PIERCING_MODE mode) =>
        hair == HairStyle.Bob && mode == PIERCING_MODE.Ears ? new(0, 0, 0.075f) : Vector3.Zero;
}
