using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SteadyHand.Game.Salon;

/// <summary>The guests in content/guests, and how one of them is put together.</summary>
public static partial class GuestTemplate
{
    static readonly JsonSerializerOptions Format = LookFormat(
        JsonTypeInfoResolver.Combine(LookFiles.Default, new DefaultJsonTypeInfoResolver())
    );

    /// <summary>The reader of guest files, written ahead, and nothing else.</summary>
    internal static IJsonTypeInfoResolver LooksWrittenAhead => LookFiles.Default;

    internal static JsonSerializerOptions LookFormat(IJsonTypeInfoResolver readers) =>
        new(JsonSerializerDefaults.Web)
        {
            Converters = { new JsonStringEnumConverter(), new ColorText() },
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = readers,
        };

    static readonly Lazy<GuestLook[]> Looks = new(() =>
        [
            .. Directory
                .GetFiles(Folders.Content("guests"), "*.json")
                .Select(Read)
                .OrderBy(look => look.Seasonal)
                .ThenBy(look => look.Id),
        ]
    );

    /// <summary>
    /// A new player's first guest, modelled behind the loading bar. For anybody else that is practice: the first
    /// model of a run takes twice as long as any other.
    /// </summary>
    internal static Lazy<GuestModel> First { get; } = new(() => new GuestModel(All[0]));

    /// <summary>
    /// By guest index: the others in order of id, then the seasonal ones, who join them only while the theme is on.
    /// A new guest takes an id above every other, so the guests before it in this order keep their indexes.
    /// </summary>
    public static IReadOnlyList<GuestLook> All => Looks.Value;

    /// <summary>The guest is modelled on a worker, and is unseen until it walks in.</summary>
    public static AssetReference Define(GuestLook look) =>
        Assets.DefineTemplate(
            $"guests/{look.Id}",
            () => look == All[0] ? First.Value : new GuestModel(look),
            model => Build(model).Node
        );

    internal static Guest Build(GuestModel model)
    {
        var rig = new GuestRig(model);
        var guest = new Guest(model.Look)
        {
            rig = rig,
            headPosition = rig.HeadCentre,
            guestExtraAnim = new GuestExtraAnim(rig),
        };
        foreach (var (site, patch) in model.Tattoos)
        {
            var surface = rig.Skin($"tattoo{guest.allTattooPos.Count}", patch, TattooMaterials.Transparent());
            guest.allTattooPos.Add(
                surface.Node.Add(
                    new GuestTattooPos(surface, rig.Attach(new Node("viewPort"), site.Bone, site.Centre), site.Place)
                )
            );
        }
        foreach (var site in model.Piercings)
        {
            var spot = new GuestPiercingPos(site, guest.allPiercingPos.Count);
            rig.Attach(spot.Node, site.Bone, site.Place).Turned(0, 180, 0).SetActive(false);
            guest.allPiercingPos.Add(spot);
        }

        guest.acting = new GuestActing(guest, rig, guest.guestExtraAnim);
        guest.animator = guest.acting.Animator;
        guest.characterTransform = new Node("characterTransform")
            .At(0, Guest.FloorY)
            .Turned(0, 180, 0)
            .Scaled(Guest.Metre)
            .With(guest.animator)
            .With(guest.guestExtraAnim)
            .With(rig.Node);
        new Node(model.Look.Name).With(guest).With(guest.characterTransform);
        rig.Snap();
        guest.SetStateVisible(false);
        return guest;
    }

    internal static GuestLook Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<GuestLook>(File.ReadAllText(path), Format)!;
        }
        catch (Exception problem) when (problem is JsonException or FormatException)
        {
            throw new InvalidDataException($"guests/{Path.GetFileName(path)}: {problem.Message}", problem);
        }
    }

    // Written ahead, so that the first guest's modelling does not begin by building the reader field by field.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
    )]
    [JsonSerializable(typeof(GuestLook))]
    sealed partial class LookFiles : JsonSerializerContext;

    sealed class ColorText : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
            writer.WriteStringValue(color.ToHex());
    }
}
