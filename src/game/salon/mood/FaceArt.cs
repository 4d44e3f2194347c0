/*
 * Draws a guest's portrait in three layers by editing SVG text. A layer gathers its pieces from
 * the shared sheet by id, Piece puts in the accent colour, Draw swaps the skin and hair colours,
 * and the sprite is kept after the first request.
 */
using System.Xml.Linq;

namespace SteadyHand.Game.Salon;

/// <summary>What makes a mood face one guest's: their pieces of the portrait sheet, in their colours.</summary>
public sealed class FaceArt(GuestLook look)
{
    // The colours that the sheet is drawn in.
    const string SheetSkin = "#F6C29B";
    const string SheetHair = "#8A4A2B";
    const string SheetTips = "#C57A3E";
    const string SheetAccent = "#FF00FF";

    /// <summary>
    /// Read once and shared by all guests. The top-level elements need ids that differ by more than
    /// case, or loading throws.
    /// </summary>
    static readonly Dictionary<string, string> pieces = XDocument
        .Load(Folders.Content("art/mood/portraits.svg"))
        .Root!.Elements()
        .ToDictionary(
            piece => piece.Attribute("id")!.Value,
            piece => piece.ToString(),
            StringComparer.OrdinalIgnoreCase
        );

    public Sprite Back => field ??= Draw(Hair("back"));

    public Sprite Head => field ??= Draw(Piece("head") + Piece($"beard-{look.Hair.Beard}"));

    public Sprite Front =>
        field ??= Draw(
            Hair("front") + string.Concat(look.Extras.Select(extra => Piece($"extra-{extra.Kind}", extra.Color)))
        );

    /// <summary>
    /// An id missing from the sheet adds nothing to the layer instead of failing. The accent goes
    /// in here and not in Draw, since two extras in one layer can differ in colour.
    /// </summary>
    static string Piece(string id, Color accent = default) =>
        pieces.GetValueOrDefault(id, "").Replace(SheetAccent, accent.ToHex());

    string Hair(string layer) => Piece($"{look.Hair.Style}-{layer}", look.Hair.Band ?? Palette.Coral);

    Sprite Draw(string shapes)
    {
        var tips = look.Hair.Tips ?? Color.Lerp(look.Hair.Color, Color.White, 0.25f);
        string coloured = shapes
            .Replace(SheetSkin, look.Skin.ToHex())
            .Replace(SheetHair, look.Hair.Color.ToHex())
            .Replace(SheetTips, tips.ToHex());
        return Sprite.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" fill="none" stroke="#2B2140" stroke-width="5" stroke-linecap="round" stroke-linejoin="round">{coloured}</svg>"""
        );
    }
}
