/*
 * Builds the day strip: a row of five hidden slots, the strip component that drives them and the
 * sprites it picks from. The slots stay hidden until UIProgressDay.ReloadProgressDay switches on
 * as many as the day has levels.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

public static class DayStripLayout
{
    /// <summary>
    /// A day with more levels than this shows just its first five.
    /// </summary>
    const int Slots = 5;
    const float SlotSize = 92;

    /// <summary>A pill as wide as the day is long. The day's counter stays where its owner puts it.</summary>
    public static Node Build(out UIProgressDay strip, Node? dayCounter = null)
    {
        // Each sprite pair is ordered plain, then highlighted, and must hold exactly two, or
        // DayElement.SetType ignores it. A null dayCounter is fine, as the strip checks for it.
        strip = new UIProgressDay
        {
            objDayCount = dayCounter,
            allDayElements = [.. Enumerable.Range(0, Slots).Select(_ => Slot())],
            sprsNormal = [Theme.Art("ending/guest"), Theme.Art("smile")],
            sprsVip = [Theme.Art("crown"), Theme.Art("crown")],
            sprsRedo = [Theme.Art("ending/redo"), Theme.Art("ending/redo")],
            sprNormalElement = Theme.Art("ending/slot"),
            sprHighlightElement = Theme.Art("ending/slot-lit"),
        };
        return Row([.. strip.allDayElements.Select(slot => slot.Node)])
            .Named("uiProgressDay")
            .Gap(8)
            .Padded(new Edges(14, 12))
            .On(Skins.Track)
            .With(new CanvasGroup(), out strip.canvasGroup)
            .With(strip);
    }

    static DayElement Slot()
    {
        var slot = new DayElement();
        // The lit frame serves as both objBeChoosing and imgBoundHighlight, so switching the node
        // shows or hides that image.
        return Group(
                Theme.Icon("ending/slot", SlotSize).As(out slot.imgBoundNormal),
                Theme.Icon("ending/slot-lit", SlotSize + 22).As(out slot.objBeChoosing).As(out slot.imgBoundHighlight),
                Theme.Icon("smile", 60).As(out slot.imgAvatarNormal),
                Theme.Icon("smile", 76).As(out slot.imgAvatarHighlight),
                Theme.Surface(Skins.Flat(Palette.Dusk.WithAlpha(0.18f))).Fill(6).As(out slot.objNormal),
                Group(Theme.Surface(Skins.Sticker(Tone.Go)), Theme.Icon("check", 50)).Size(74).As(out slot.objDone)
            )
            .Named("slot")
            .Size(SlotSize)
            .Hidden()
            .Add(slot);
    }
}
