/*
 * Shows the guest's opinion of a design on the dial. SetNewStateGuest stores the state and
 * UpdateStateNewLogic plays it: the disc swells, the needle turns, the colour changes, the face
 * takes a new loop and an emoji may rise. The bands and the bar's face are shared with the pain
 * meter's half of the class.
 */
namespace SteadyHand.Game.Salon;

// The meter's other look: a dial that shows what the guest thinks of a design.
public sealed partial class SatisfactionManager
{
    public enum NewGuestSatisfyState
    {
        Normal = -1,
        Sad,
        Love,
    }

    const float zValueHappy = -62;
    const float zValueSad = 62;
    const float zValueNormal = 0;
    const float SwingSeconds = 0.5f;
    const float TintSeconds = 0.3f;
    const float Swell = 1.3f;
    const float EmojiDelay = 0.6f;

    static readonly Color cValueHappy = Palette.Leaf;
    static readonly Color cValueSad = Palette.Coral;
    static readonly Color cValueNormal = Palette.Gold;
    static readonly Vector3 EmojiOffset = new Vector3(0.35f, 0.85f, 0) * EmojiLayer.Unit;

    public Node objNewSatisfy = null!;
    public Node speedometerNeedle = null!;
    public Node transfBG = null!;
    public Plate imgGuestStateBG = null!;
    public MoodFace newGuestIcon = null!;

    NewGuestSatisfyState newCurrentState = NewGuestSatisfyState.Love;
    Tween? tweenGuestReact;

    /// <summary>
    /// The face on show reacts: the bar's until the dial is switched on, since Init hides the dial.
    /// </summary>
    MoodFace currentIconGuest => objNewSatisfy.ActiveSelf ? newGuestIcon : iconGuest;

    public void SetNewStateGuest(NewGuestSatisfyState state)
    {
        newCurrentState = state;
        UpdateStateNewLogic();
    }

    public void UpdateStateNewLogic()
    {
        tweenGuestReact?.Stop();
        // The scale goes back to 1 first, or a swell cut short would become the next one's
        // starting size. Two yoyo loops take it out and back.
        tweenGuestReact = transfBG.Scaled(1).ScaleTo(Swell, SwingSeconds).Eased(Ease.OutExpo).Looped(2, yoyo: true);

        // The last value is an index into allSatisfyState, which therefore needs at least two
        // bands.
        var (angle, color, band) = newCurrentState switch
        {
            NewGuestSatisfyState.Love => (zValueHappy, cValueHappy, 0),
            NewGuestSatisfyState.Sad => (zValueSad, cValueSad, 1),
            _ => (zValueNormal, cValueNormal, 0),
        };
        speedometerNeedle.TurnLocalTo(new Vector3(0, 0, angle), SwingSeconds);
        imgGuestStateBG.TintTo(color, TintSeconds);
        currentIconGuest.Loop(allSatisfyState[band].idleAnim);
        // A neutral opinion gives no emoji. For the others, the 0.6-second delay lets the needle
        // finish its 0.5-second swing first.
        if (newCurrentState != NewGuestSatisfyState.Normal)
            Game.ingameUI.emojiLayer.Show(
                newCurrentState == NewGuestSatisfyState.Love,
                transfBG.Position + EmojiOffset,
                EmojiDelay
            );
    }
}
