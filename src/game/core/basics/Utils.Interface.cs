using System.Runtime.CompilerServices;

namespace SteadyHand.Game.Core;

public static partial class Utils
{
    const float GroupFadeSeconds = 0.3f;

    static readonly ConditionalWeakTable<CanvasGroup, Tween> groupFades = [];

    /// <summary>Shows or hides a group. It takes or refuses the pointer at once, even while it is still fading.</summary>
    public static void SetActive(this CanvasGroup targetCanvasGroup, bool isActive, bool isHaveAnim = false)
    {
        // A fade left running would undo this call.
        if (groupFades.TryGetValue(targetCanvasGroup, out var fade))
            fade.Stop();
        targetCanvasGroup.Interactable = targetCanvasGroup.BlocksPointer = isActive;
        float alpha = isActive ? 1 : 0;
        if (isHaveAnim)
            groupFades.AddOrUpdate(targetCanvasGroup, targetCanvasGroup.FadeTo(alpha, GroupFadeSeconds));
        else
            targetCanvasGroup.Alpha = alpha;
    }
}
