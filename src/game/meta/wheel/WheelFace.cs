/*
 * Builds the prize wheel's picture as SVG text and turns it into a sprite. Draw works out one
 * wedge and one spoke for a slot centred at the top, then goes round the table twice, turning the
 * same shapes into place for each slot. The first round lays the painted wedges and the second the
 * dividers and pegs, so that no wedge covers half of a divider.
 */
using System.Text;
using static System.FormattableString;

namespace SteadyHand.Game.Meta;

/// <summary>The wheel's painted disc. It is drawn from the table, which may bring any number of slots.</summary>
static class WheelFace
{
    const float Radius = 495;
    const float PegRadius = 455;

    static readonly Tone[] Paints = [Tone.Warn, Tone.Calm, Tone.Vip, Tone.Ad];

    public static Sprite Draw(SpinWheelReward[] slots)
    {
        // Half a slot's angle: 8 slots give 22.5 degrees, so each wedge reaches 22.5 degrees to
        // either side of its middle.
        float half = 180f / slots.Length;
        var (edge, peg) = (Spoke(half, Radius), Spoke(half, PegRadius));
        // The rim is two arcs that meet at the top, because a lone slot starts and ends its rim at
        // the same point, which a single arc can't draw. Invariant keeps a decimal comma out of
        // the path.
        string wedge = Invariant(
            $"M0 0L{-edge.X} {edge.Y}A{Radius} {Radius} 0 0 1 0 {-Radius}A{Radius} {Radius} 0 0 1 {edge.X} {edge.Y}z"
        );

        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000">""");
        // Counts only the slots without a colour of their own, so guns and trails don't use up a
        // paint; the fifth plain slot starts again at the first.
        int plainSlots = 0;
        AroundTheWheel(i =>
        {
            var tone = slots[i].items.rewardType switch
            {
                MysteryRewardType.GUN => Tone.Reward,
                MysteryRewardType.TRAIL_FX => Tone.Go,
                _ => Paints[plainSlots++ % Paints.Length],
            };
            return Invariant(
                $"""
                <radialGradient id="paint{i}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{Radius}">
                  <stop offset=".15" stop-color="{Hex(tone.Lip)}"/><stop offset=".45" stop-color="{Hex(tone.Main)}"/>
                  <stop offset="1" stop-color="{Hex(tone.Light)}"/>
                </radialGradient>
                <path d="{wedge}" fill="url(#paint{i})"/>
                """
            );
        });
        AroundTheWheel(_ =>
            Invariant(
                $"""
                <path d="M0 0L{edge.X} {edge.Y}" stroke="#2B2140" stroke-width="16"/>
                <path d="M0 0L{edge.X} {edge.Y}" stroke="#FFF6E9" stroke-width="7"/>
                <circle cx="{peg.X}" cy="{peg.Y}" r="15" fill="#FFF6E9" stroke="#2B2140" stroke-width="6"/>
                """
            )
        );
        return Sprite.FromSvg($"{svg}</svg>");

        // Slot 0 stays at the top and the rest follow clockwise: with 8 slots, slot 2 is turned by
        // 2 * 22.5 * 2 = 90 degrees.
        void AroundTheWheel(Func<int, string> part)
        {
            for (int i = 0; i < slots.Length; i++)
                svg.Append(Invariant($"""<g transform="translate(500 500) rotate({2 * half * i})">{part(i)}</g>"""));
        }
    }

    /// <summary>Clockwise from the top, with y down as in the picture.</summary>
    static Vector2 Spoke(float degrees, float length) => -Vector2.UnitY.Rotated(degrees) * length;

    /// <summary>
    /// Channels must lie within 0 to 1, since a larger one would print a third digit; fractions are
    /// cut, so 0.5 becomes 127, or 7F.
    /// </summary>
    static string Hex(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
