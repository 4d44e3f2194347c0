/*
 * Builds the settings dialog and hands its buttons and groups to UI_Setting, which decides what is
 * visible.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class SettingLayout
{
    const float Width = 680;
    const float Height = 140;

    /// <summary>
    /// The replay and home buttons form one group and the version row another; UI_Setting shows the
    /// first while a level is being played and the second otherwise. Buttons that depend on remote
    /// settings are built regardless and hidden later, so their fields are never null once the
    /// screen is built.
    /// </summary>
    [Screen(UICanvasKey.SETTING)]
    static Node Build(UI_Setting screen) =>
        Theme.Dialog(
            "SETTINGS",
            out screen.btnClose,
            Column(SettingSwitchLayout.Build()).Width(772).Padded(new Edges(0, 44, 0, 22)).On(Skins.Well),
            Theme.Button("LANGUAGE", Tone.Calm, out screen.btnLanguage, "globe").Size(Width, Height),
            Theme
                .Button("PRIVACY", Tone.Ad, out screen.btnChangeAdsPolicy, "lock")
                .Size(Width, Height)
                .With(new GDPRButton()),
            Column(
                    Theme.Button("REPLAY", Tone.Reward, out screen.btnReplay, "replay").Size(Width, Height),
                    Theme.Button("HOME", Tone.Warn, out screen.btnMainMenu, "home").Size(Width, Height)
                )
                .Gap(40)
                .As(out screen.groupPlayingButton),
            NativeAdHolder.Build(out screen.objNativeAds, 772, 150),
            Row(
                    Theme.Picture("boot/emblem", 110, 110),
                    Theme.Caption("").Verbatim($"Steady Hand {Outside.Device.AppVersion}")
                )
                .Gap(12)
                .As(out screen.groupNotPlayingButton)
        );
}
