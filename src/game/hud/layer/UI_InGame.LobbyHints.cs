/*
 * Shows the lobby's hints: spotlights on the shop and decoration buttons, and a hand that suggests
 * changing the tattoo's place. The spotlights ask UIHardTutPopup whether they are due and then
 * mark themselves as shown. The hand keeps its own count in Store and runs as a routine, which
 * LeaveLobby stops.
 */
namespace SteadyHand.Game.Hud;

public sealed partial class UI_InGame
{
    const string KEY_SAVE_TUT_CHANGE_TATTOO = "Ingame_KEY_SAVE_TUT_CHANGE_TATTOO";
    const int ChangeSpotHints = 2;
    const float ChangeSpotHintDelay = 3;

    public Node transformHandTutChangePos = null!;
    public Node rectDesTut = null!;
    public Node rectDesTutDecor = null!;

    Routine? coShowingTut;

    static string Teaser => Translation.Of("Something inside,\nLet's find it out");

    public void RequestShowTutGoToShop()
    {
        if (!UIHardTutPopup.IsAvailableGoToShop() || SavedLevel <= 0)
            return;
        // The tap runs the button's own handler, so the shop opens and is logged as from a normal
        // tap.
        Spotlight(btnGoToShop.Node, rectDesTut, Teaser, OnClickGoToShop);
        UIHardTutPopup.SetShowedTutGoToShop();
    }

    /// <summary>Whether it was due.</summary>
    public bool RequestShowTutGoToDecor()
    {
        if (!HasReached(Remote.isEnableFeatureDecorate) || !UIHardTutPopup.IsAvailableGoToDecor())
            return false;
        Spotlight(btnDecorate.Node, rectDesTutDecor, Teaser, OnClickDecorate);
        UIHardTutPopup.SetShowedTutGoToDecor();
        return true;
    }

    void CheckForSuggestClickChangeTattooPos()
    {
        coShowingTut?.Stop();
        coShowingTut = Run(Suggest());

        IEnumerator<Wait> Suggest()
        {
            // Goes on from the saved count: 1 leaves one hint to show, 2 ends at once, and a
            // negative count is taken as 0.
            for (int shown = Math.Max(0, Store.GetInt(KEY_SAVE_TUT_CHANGE_TATTOO)); shown < ChangeSpotHints; shown++)
            {
                yield return Wait.Seconds(ChangeSpotHintDelay);
                yield return Wait.Until(() => graphicRaycaster.Enabled);
                transformHandTutChangePos.SetActive(true);
                // Saved right after showing, with no wait between, so a hint cut off while still
                // waiting is not counted.
                Store.SetInt(KEY_SAVE_TUT_CHANGE_TATTOO, shown + 1);
            }
        }
    }
}
