/*
 * Lets testers read and replace remote values while the game runs. The getters read the current
 * RemoteConfig, and nothing is stored here. The setters pass the value to Override, which looks up
 * the remote field by the name of the calling property, so renaming a property here breaks its
 * setter. Those that use Retune also have GameManager apply the configuration afterwards.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace SteadyHand.Game.Debugging;

// Each of these is the remote value of the same name.
// csharpier-ignore
public sealed partial class SROptions
{
    const string Flags = "RemoteConfig_Bool";
    const string Wholes = "RemoteConfig_Int";
    const string Reals = "RemoteConfig_Float";
    const string Texts = "RemoteConfig";

    /// <summary>
    /// The remote value is a number, of which only 1 counts as on: a 2 would show as off. Switching
    /// writes back 1 or 0.
    /// </summary>
    [Category(Flags)]
    public bool DisableFailDuringPlay
    {
        get => Remote.DisableFailDuringPlay == 1;
        // No name is passed, because CallerMemberName makes the compiler fill in that of the
        // property, here "DisableFailDuringPlay".
        set => Override(value ? 1 : 0);
    }

    [Category(Wholes)]
    public int PercentColorReach
    {
        get => Remote.PercentColorReach;
        // Retune rather than Override, so that GameManager applies the new percentage at once.
        set => Retune(value);
    }

    [Category(Wholes)]
    public int PercentGunTattooGainEchTimeWin
    {
        get => Remote.PercentGunTattooGainEchTimeWin;
        // The console has already read the typed text as an int. Override turns it into text
        // again, so that the remote field's own parser has the last word.
        set => Override(value);
    }

    [Category(Wholes)]
    public int ShowVipLevelInterval
    {
        get => Remote.ShowVipLevelInterval;
        set => Override(value);
    }

    [Category(Wholes)]
    public int levelStartShowAds
    {
        get => Remote.levelStartShowAds;
        set => Override(value);
    }

    [Category(Wholes)]
    public int levelStartAskFor4Color
    {
        get => Remote.levelStartAskFor4Color;
        set => Override(value);
    }

    [Category(Wholes)]
    public int levelStartAskFor5Color
    {
        get => Remote.levelStartAskFor5Color;
        set => Override(value);
    }

    [Category(Wholes)]
    public int levelStartShowAdsAtEndGame
    {
        get => Remote.levelStartShowAdsAtEndGame;
        set => Override(value);
    }

    [Category(Flags)]
    public bool shouldShowAdsAtLineStep
    {
        get => Remote.shouldShowAdsAtLineStep == 1;
        set => Override(value ? 1 : 0);
    }

    [Category(Wholes)]
    public int levelStartShowAdsAtColorStep
    {
        get => Remote.levelStartShowAdsAtColorStep;
        set => Override(value);
    }

    [Category(Flags)]
    public bool shouldShowAdsAtColorStep
    {
        get => Remote.shouldShowAdsAtColorStep == 1;
        set => Override(value ? 1 : 0);
    }

    [Category(Reals)]
    public float perfectLineRadius
    {
        get => Remote.perfectLineRadius;
        set => Retune(value);
    }
    public float colorPenInsentity
    {
        get => Remote.colorPenInsentity;
        set => Retune(value);
    }

    [Category(Reals)]
    public float colorBrushSize
    {
        get => Remote.colorBrushSize;
        // This changes the remote value alone. GameManager is not told to apply anything, unlike
        // with the properties that use Retune.
        set => Override(value);
    }

    [Category(Reals)]
    public float outlinePenSpeed
    {
        get => Remote.outlinePenSpeed;
        set => Override(value);
    }

    [Category(Reals)]
    public float timeTreatAsFail
    {
        get => Remote.timeTreatAsFail;
        set => Override(value);
    }

    [Category(Flags)]
    public bool isUseProgressionFeatureOrNot
    {
        get => Remote.isUseProgressionFeatureOrNot == 1;
        set => Override(value ? 1 : 0);
    }

    [Category(Wholes)]
    public int percentThresholdOutline
    {
        get => Remote.percentThresholdOutline;
        set => Override(value);
    }

    [Category(Wholes)]
    public int percentThresholdColor
    {
        get => Remote.percentThresholdColor;
        set => Override(value);
    }

    /// <summary>
    /// Being a string, it gets a line of its own in the console, with Copy and Paste. What is
    /// entered replaces the whole list and is not added to it.
    /// </summary>
    [Category(Texts)]
    public string listAllVipLevelBeChose
    {
        get => Remote.listAllVipLevelBeChose;
        set => Override(value);
    }

    [Category(Texts)]
    public string listAllLevelHasRedoStep
    {
        get => Remote.listAllLevelHasRedoStep;
        set => Override(value);
    }

    /// <summary>
    /// Looked up at each use and not kept, so the options follow whichever instance is current.
    /// </summary>
    static RemoteConfig Remote => RemoteConfig.Instance;

    /// <summary>Refuses whatever would be refused if the server sent it.</summary>
    static void Override(object value, [CallerMemberName] string name = "") =>
        RemoteField.AllOf(Remote)[name].Parse($"{value}");

    /// <summary>
    /// For values that GameManager has to apply before they take effect in play.
    /// </summary>
    static void Retune(object value, [CallerMemberName] string name = "")
    {
        // The name is handed on explicitly. Left out, CallerMemberName would supply "Retune" and
        // the lookup would go by that.
        Override(value, name);
        // Reached only if the parser accepted the value, so a refusal applies nothing.
        GameManager.Instance.ApplyRemoteConfigVariable();
    }
}
