/*
 * Builds the survey screen and the answer cells for UISurvey. Build makes the pages in the order
 * of SurveyTask, because SwitchTab finds a page by that number, and returns the screen with its
 * panel hidden until StartSurvey. The cell methods run later, whenever a page opens. They return
 * elements that already sit on a button but do nothing until UISurvey gives them a click handler
 * through Init.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

public static class UISurveyLayout
{
    const float Width = 772;
    const int Dex = 1;
    const int Mia = 0;

    public static Node Build()
    {
        var survey = new UISurvey();
        survey.questions =
        [
            Question("objGenres", "Which design do you like?", Grid(2, 300, 220)),
            Question("objAges", "How old are you?", Column()),
            Question("objGenders", "What is your gender?", Column()),
            Question("objExpect", "What brings you here?", Column().With(new ShuffleChildOnEnable())),
        ];
        // The pages share one area of 772 by 850, as only one is active at a time, so the tallest
        // has to fit. The ages take 5 × 128 plus 4 gaps of 22, which is 728, and the heading adds
        // 84, making 812 before the gap between them.
        var paper = Theme.Panel(
            "WELCOME!",
            Tone.Warn,
            Theme.ProgressBar(Tone.Reward, out survey.progress, 520, 44),
            Group([.. survey.questions.Select(question => question.Page)]).Size(Width, 850),
            Theme.TextButton("NEXT", out survey.btnNext, onPaper: true),
            Theme.Caption("Choose one to go on").Size(Width, 100).Hidden().As(out survey.objChooseAtLeastOneGener)
        );
        survey.panel = Group(
            Theme.Backdrop(Color.Hex(0x7FE0D6), Color.Hex(0x1B8C96)),
            Theme
                .Picture("theme/rays", 1500, 1500)
                .Tinted(Palette.Paper.WithAlpha(0.35f))
                .CenterOn(Anchor.Center, 0, 660),
            Theme.Picture("boot/emblem", 440, 440).CenterOn(Anchor.Center, 0, 690),
            paper.Gap(24).Padded(new Edges(64, 120, 64, 50)).Pin(Anchor.Center, 0, -200)
        );
        // Only the inner panel is hidden. The survey component sits on the outer node, which stays
        // active so that StartSurvey can be called on it.
        return new Node(nameof(UISurvey)).With(new Canvas()).With(survey).With(survey.panel.Hidden());
    }

    // Each set of answers is in the order of its enumeration.
    public static SurveyElement[] Ages() =>
        [
            Age("5-12", Tone.Reward),
            Age("12-17", Tone.Go),
            Age("18-25", Tone.Calm),
            Age("26-44", Tone.Ad),
            Age("45-64", Tone.Vip),
        ];

    public static SurveyElement[] Genders() =>
        [
            Pictured("male", Tone.Ad, GuestPortrait.Of(Dex, GuestPortrait.Framing.Head), 250),
            Pictured("female", Tone.Warn, GuestPortrait.Of(Mia, GuestPortrait.Framing.Head), 250),
            Pictured("others", Tone.Vip, Theme.Art("smile")),
        ];

    /// <summary>
    /// The order matters here even though this page is shuffled, because the indexes are bound
    /// before the shuffle.
    /// </summary>
    public static SurveyElement[] Expectations() =>
        [
            Pictured("relax/kill time", Tone.Calm, Theme.Art("music")),
            Pictured("Tattoo/Fashion lover", Tone.Vip, Theme.Art("heart")),
            Pictured("like to draw and coloring", Tone.Reward, Theme.Art("palette")),
        ];

    public static SurveyElement Design(Sprite? picture)
    {
        // The ring is made visible and kept in the element; ChooseGenre hides it as soon as the
        // cells are built.
        var cell = new SurveyElement { objBeChoose = Theme.Surface(Skins.Ring(Palette.Leaf, 44, 12)) };
        return Theme
            .Tappable(Theme.Card(Tone.Paper, Theme.Picture(picture, 180, 180), cell.objBeChoose), out _)
            .Add(cell);
    }

    /// <summary>
    /// The answers' parent is returned beside the page that holds it, so SwitchTab can replace the
    /// cells and leave the heading alone.
    /// </summary>
    static (Node Page, Node Answers) Question(string name, string words, Node answers) =>
        (Column(Theme.Heading(words, 58).Size(Width, 84), answers.Gap(22)).Named(name), answers);

    /// <summary>
    /// The button itself is discarded, since Init finds it again on the node. Add hands back the
    /// element, where With would hand back the node.
    /// </summary>
    static SurveyElement Age(string range, Tone tone) =>
        Theme.Button(range, tone, out _).Size(600, 128).Add(new SurveyElement());

    /// <summary>
    /// A large picture is moved up so that it stays inside the lower edge: size 250 gives 125 - 101
    /// = 24, which puts its bottom 101 below the middle of a button whose half height is 113. Its
    /// top then stands out above the button. The usual 160 gives a negative number, which Math.Max
    /// turns into 0, so it stays centred.
    /// </summary>
    static SurveyElement Pictured(string words, Tone tone, Sprite picture, float size = 160) =>
        Theme
            .Button(
                Group(
                    Theme.Picture(picture, size, size).CenterOn(Anchor.Left, 150, Math.Max(0, size / 2 - 101)),
                    Theme.Title(words, 58).Wrapping().Size(470, 170).Pin(Anchor.Right, -36)
                ),
                tone,
                out _,
                radius: 56
            )
            .Size(Width, 226)
            .Add(new SurveyElement());
}
