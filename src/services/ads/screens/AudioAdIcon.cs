/*
 * Plays a jingle while a small tile follows a place on the screen and shows how far the ad has
 * run. OnUpdate moves the tile, advances elapsed unless paused, and ends the ad as completed after
 * 8 seconds. The cross ends it sooner through the same Close, so the owner learns of either ending
 * from one event.
 */
using static SteadyHand.Engine.Layout;
using static SteadyHand.Services.HouseAdParts;

namespace SteadyHand.Services;

/// <summary>A jingle, and the small tile that shows whose it is and how long it has left.</summary>
sealed class AudioAdIcon(Node place) : Component
{
    const float Seconds = 8;
    const float Side = AdSpace.AudioIconSide;

    internal static readonly AudioClip Jingle = AudioClip.Once("ad jingle", 3.6f, RecordJingle);

    readonly AudioSource speaker = new() { Clip = Jingle, Volume = 0.6f };
    Node tile = null!;
    Slider progress = null!;
    float elapsed;

    public event Action? Clicked;
    public event Action? Muted;
    public event Action<AudioAdReason>? Closed;

    /// <summary>The part of a screen that it keeps to the middle of.</summary>
    public Node Place { get; set; } = place;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            // The jingle is shorter than the ad. Resuming after it has finished, say at 5 seconds,
            // must not start it over.
            if (value)
                speaker.Pause();
            else if (elapsed < Jingle.Seconds)
                speaker.Play();
        }
    }

    public static AudioAdIcon Open(ServiceHost host, HouseAd ad, Node place, bool isMuted)
    {
        var icon = new AudioAdIcon(place);
        // Set before Build runs, since Build reads it to decide whether to show the mute button.
        icon.speaker.Mute = isMuted;
        host.Present("AudioAd", ServiceOrder.AudioIcon, icon.Build(ad), icon)
            .With(icon.speaker)
            .With(new AdvertView(ad));
        icon.speaker.Play();
        return icon;
    }

    protected override void OnUpdate()
    {
        // Once the place is destroyed, the tile stays where it last was and the ad runs on.
        if (!Place.IsDestroyed)
            tile.Box().Offset = Place.ToWorld(Place.Box().Rect.Center.WithZ(0)).XY();
        if (!IsPaused)
            elapsed += Clock.Delta;
        progress.Value = elapsed / Seconds;
        if (elapsed >= Seconds)
            Close(AudioAdReason.Completed);
    }

    Node Build(HouseAd ad)
    {
        tile = Group(
                Theme.Tappable(
                    ad.Framed(40, Theme.Picture(ad.Art, 0, 0).Fill(new Edges(12, 10, 12, 20))),
                    out var btnAudioAd
                ),
                Theme.ProgressBar(Tone.Of(ad.Accent), out progress, 100, 22).CenterOn(Anchor.Bottom, 14, 2),
                AdMark(60).CenterOn(Anchor.TopLeft, 22, -8),
                Theme.Tappable(Knob("ads/cross", 56), out var btnCloseAudioAd).CenterOn(Anchor.TopRight, -10, -10),
                Theme.Tappable(Knob("ads/speaker", 56), out var btnMuteAudioAd).CenterOn(Anchor.BottomLeft, 14, 10)
            )
            .Size(Side);
        btnMuteAudioAd.Node.SetActive(!speaker.Mute);
        btnAudioAd.Clicked += () => Clicked?.Invoke();
        btnCloseAudioAd.Clicked += () => Close(AudioAdReason.ClosedByPlayer);
        // Muting goes one way: the button vanishes with the sound, and nothing here turns it back
        // on.
        btnMuteAudioAd.Clicked += () =>
        {
            speaker.Mute = true;
            btnMuteAudioAd.Node.SetActive(false);
            Muted?.Invoke();
        };
        return tile;
    }

    void Close(AudioAdReason reason)
    {
        Node.Destroy();
        Closed?.Invoke(reason);
    }

    // On the five notes that the game's own music uses, since it plays over that.
    static void RecordJingle(Tape tape)
    {
        const float Beat = 0.2f;
        float[] notes = Note.Row("G4 C5 E5 G5 E5 G5 A5 G5 D5 E5 C5");
        int[] beats = [0, 1, 2, 3, 5, 6, 7, 9, 10, 11, 12];
        // Notes and beats pair up by position, eleven of each. Beats 4 and 8 are left out as
        // rests, and the last note starts at 12 * 0.2 = 2.4 seconds, which leaves 1.2 of the 3.6
        // for it to fade.
        foreach (var (hertz, beat) in notes.Zip(beats))
            tape.Add(beat * Beat, Voices.Struck(hertz, new(1, 1, 0.8f), new(3, 0.15f, 0.2f)));
        tape.Reverberate(0.2f, decaySeconds: 0.8f);
        tape.Loudness = -20;
    }
}
