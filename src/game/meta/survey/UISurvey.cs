/*
 * Leads the player through the survey one page at a time and logs the answers at the end.
 * StartSurvey opens the panel, and SwitchTab shows a page and builds its answer cells afresh.
 * Clicking an answer stores its index as an enum value and calls OnClickNext, which moves on or,
 * after the last page, saves the mark, closes the panel and sends the answers. The cells must
 * therefore be built in the order of the enums.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Three questions at the first launch. The answers go to analytics and nowhere else.</summary>
public sealed partial class UISurvey : Component
{
    // csharpier-ignore-start
    public enum SurveyTask { TATTOO_GENRE, AGE, GENDER, EXPECT_WHEN_PLAY }
    /// <summary>
    /// No answer is -1 so that the first answer is 0, like the first cell: cell 2 becomes
    /// FROM18TO25.
    /// </summary>
    public enum AgeInformation { NO_ANSWER = -1, FROM5TO12, FROM12TO17, FROM18TO25, FROM26TO44, FROM45TO64 }
    public enum GenderInformation { NO_ANSWER = -1, MALE, FEMALE, DIFF }
    public enum ExpectInformation { NO_ANSWER = -1, RELAX, FASHION_LOVER, LIKE_TO_DRAW_AND_COLORING }
    // csharpier-ignore-end

    const string KEY_SAVE_DID_SURVEY = "KEY_SAVE_DID_SURVEY";

    internal Node panel = null!;
    internal Button btnNext = null!;
    internal Slider progress = null!;

    /// <summary>Each question's page, and the parent of its answers, by <see cref="SurveyTask"/>.</summary>
    internal (Node Page, Node Answers)[] questions = [];

    SurveyTask surveyTask;
    AgeInformation ageInformation = AgeInformation.NO_ANSWER;
    GenderInformation genderInformation = GenderInformation.NO_ANSWER;
    ExpectInformation expectInformation = ExpectInformation.NO_ANSWER;

    /// <summary>
    /// A survey switched off remotely counts as done, so one check covers both cases.
    /// </summary>
    public static bool IsThisDeviceDidSurvey =>
        Store.Has(KEY_SAVE_DID_SURVEY) || RemoteConfig.Instance.isEnableSurvey == 0;

    public bool isDoneSurvey { get; private set; }

    public void StartSurvey()
    {
        isDoneSurvey = false;
        panel.SetActive(true);
        SwitchTab(SurveyTask.AGE);
        LogOneTimeEvent(fn_demographic_intro);
        LogOneTimeEvent(FTUE_select_level_show);
    }

    public void SwitchTab(SurveyTask task)
    {
        surveyTask = task;
        foreach (var (index, question) in questions.Index())
            question.Page.SetActive(index == (int)task);
        // With four pages, AGE stands at 1/3, GENDER at 2/3 and the last page at 1. The cast
        // avoids integer division.
        progress.Value = (float)task / (questions.Length - 1);

        var answers = questions[(int)task].Answers;
        // The loop runs over a copy, since destroying a child may change the list being read.
        foreach (var old in answers.Children.ToArray())
            old.Destroy();
        answers.With([.. BuildAnswers(task).Select(cell => cell.Node)]);
        // Shuffling cannot mix up the answers, as each cell's handler already holds its index.
        answers.Get<ShuffleChildOnEnable>()?.Shuffle();
    }

    protected override void OnCreate() => btnNext.Clicked += OnClickNext;

    IEnumerable<SurveyElement> BuildAnswers(SurveyTask task) =>
        task switch
        {
            SurveyTask.AGE => Answers(UISurveyLayout.Ages(), OnClickAge),
            SurveyTask.GENDER => Answers(UISurveyLayout.Genders(), OnClickGender),
            SurveyTask.EXPECT_WHEN_PLAY => Answers(UISurveyLayout.Expectations(), OnClickExpect),
            _ => BuildGenres(),
        };

    /// <summary>
    /// Select is lazy: Init runs as SwitchTab spreads the result. Going through it twice would hook
    /// each click twice.
    /// </summary>
    IEnumerable<SurveyElement> Answers(SurveyElement[] cells, Action<int> take) =>
        cells.Select(
            (cell, index) =>
                cell.Init(() =>
                {
                    take(index);
                    OnClickNext();
                })
        );

    void OnClickAge(int answer) => ageInformation = (AgeInformation)answer;

    void OnClickGender(int answer) => genderInformation = (GenderInformation)answer;

    void OnClickExpect(int answer) => expectInformation = (ExpectInformation)answer;

    void OnClickNext()
    {
        // GENDER + 1 is defined, so the survey goes on; EXPECT_WHEN_PLAY + 1 is not, so it ends. A
        // value added at the end of SurveyTask is reached without a change here, but needs its
        // page in questions and its case in BuildAnswers.
        if (Enum.IsDefined(surveyTask + 1))
        {
            SwitchTab(surveyTask + 1);
            return;
        }
        SetDoneSurvey();
        CloseSurvey();
        // The names of the enum members are sent, so renaming one changes what analytics receives.
        LogUserInformationSurvey($"{ageInformation}", $"{genderInformation}", $"{expectInformation}");
    }

    void SetDoneSurvey()
    {
        Store.SetInt(KEY_SAVE_DID_SURVEY, 1);
        // The mark is flushed before isDoneSurvey turns true, so code waiting on the flag finds it
        // already written.
        Store.Flush();
        LogOneTimeWithLevelName(FTUE_select_level_play, GetLevelNameByCached(currentIndex) ?? "");
        isDoneSurvey = true;
    }

    void CloseSurvey() => panel.SetActive(false);
}

public sealed class SurveyElement : Component
{
    /// <summary>
    /// Null for answers that move on at once and so need no ring.
    /// </summary>
    internal Node? objBeChoose;

    public SurveyElement Init(Action onClickAction)
    {
        // The element must already sit on a node with a Button, since the click is hooked there.
        Node.Require<Button>().Clicked += onClickAction;
        return this;
    }
}
