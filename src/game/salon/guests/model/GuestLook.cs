/*
 * Describes a guest as plain data, which GuestTemplate reads from JSON and GuestModel turns into
 * meshes. Parameters without a default must be in the file, and a field that is not declared here
 * is refused. Spots numbers the tattoo places with the right side first, then the left and the big
 * one last: two right and one left give 0 and 1, 2, and 3 for the big one. Adding a pose to a list
 * therefore shifts the numbers after it.
 */
namespace SteadyHand.Game.Salon;

/// <summary>Who a guest is, as a file in content/guests tells it. The README there explains the fields.</summary>
public sealed record GuestLook(
    int Id,
    string Name,
    GuestGender Gender,
    Color Skin,
    Physique Build,
    Features Face,
    Hairdo Hair,
    Garment<TopCut> Top,
    Garment<BottomCut> Bottom,
    Garment<ShoeCut> Shoes,
    Garment<Extra>[] Extras,
    TattooPose[] RightSpots,
    TattooPose[] LeftSpots,
    TattooPose BigSpot,
    bool Seasonal = false,
    ShopItemRarity Rarity = ShopItemRarity.COMMON
)
{
    public bool IsFemale => Gender == GuestGender.Female;

    /// <summary>In the order that saved tattoos are numbered by.</summary>
    public IEnumerable<SpotPlace> Spots =>
        [
            .. RightSpots.Select(pose => new SpotPlace(pose, Side: 1)),
            .. LeftSpots.Select(pose => new SpotPlace(pose, Side: -1)),
            new(BigSpot, Side: 1, IsBig: true),
        ];
}

/// <param name="Side">1 for the guest's own right, -1 for the left.</param>
public readonly record struct SpotPlace(TattooPose Pose, int Side, bool IsBig = false);

/// <summary>
/// Each part has a default, so a file need name only what differs.
/// </summary>
public sealed record Physique(
    float Legs = 1,
    float Shoulders = 1,
    float Belly = 1,
    float Hips = 1,
    float Limbs = 1,
    float Muscle = 0
);

/// <summary>
/// Only the eye colour is required; a colour left null means that the file gave none.
/// </summary>
public sealed record Features(
    Color Eyes,
    float EyeSize = 1,
    float Lids = 0,
    float Brows = 1,
    float Nose = 1,
    float Cheeks = 1,
    float Chin = 0,
    Color? Lips = null,
    Color? EyeShadow = null,
    bool Freckles = false
);

public sealed record Hairdo(
    HairStyle Style,
    Color Color,
    Color? Tips = null,
    Color? Band = null,
    Beard Beard = Beard.None
);

/// <summary>
/// One shape for tops, bottoms, shoes and extras, with TKind naming the cut; Kind and Color are
/// required.
/// </summary>
public sealed record Garment<TKind>(
    TKind Kind,
    Color Color,
    Color? Trim = null,
    Pattern Pattern = Pattern.Plain,
    Color? Print = null
)
{
    /// <summary>
    /// Without a trim of its own, a garment gets a darker shade of its main colour.
    /// </summary>
    public Color Accent => Trim ?? Color.Darker(0.28f);
}

// csharpier-ignore-start
public enum HairStyle { Bald, Crop, Quiff, Mohawk, Shag, Locs, FlatTop, Afro, Bob, Ponytail, Buns, Braids, Waves, Beehive, Sweep, Puffs, TwinTails }

public enum Beard { None, Stubble, Moustache, Goatee, Full, Long }

/// <summary>
/// Files give these values by name, as they do for the other kinds here, so renaming one breaks the
/// guests that use it.
/// </summary>
public enum TopCut { None, Tank, Tee, Halter, Vest, Shirt, Braces }

public enum BottomCut { Shorts, Bermudas, Trousers, Skirt }

public enum ShoeCut { Trainers, Socks, Boots, Sandals }

/// <summary>
/// Plain, Star and Heart let GuestModel build the trunk with 5600 triangles; the others get 6400.
/// </summary>
public enum Pattern { Plain, Stripes, Dots, Checks, Flowers, Zigzag, Star, Heart }

/// <summary>
/// A guest can wear several, each with its own colours, since Extras is an array of garments.
/// </summary>
public enum Extra { Glasses, Shades, Headband, SailorHat, CowboyHat, Crown, Tiara, Flower, Bow, FestiveHat, Antlers, Headphones, Chain, Pearls, Choker, BowTie, Scarf, Garland, Wristbands, Belt, Cape, Wings }
// csharpier-ignore-end
