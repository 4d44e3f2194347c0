/*
 * Lists the languages and switches to the one the player picks. StartLayer builds a row for each
 * language, and ShowLayer and OnClickIndex both mark the current one through UpdateChoosing.
 */
namespace SteadyHand.Game.Meta;

public sealed class UI_Localization : AbsUICanvas, IElementController
{
    internal Button btnClose = null!;
    internal Node parent = null!;

    readonly List<LanguageElement> allCurrentLanguage = [];

    static OnlineCSVReaderManager Languages => OnlineCSVReaderManager.Instance;

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        // One index reads both the sheet's code and the language's name, so the two lists must
        // keep the same order or a flag would stand beside the wrong name.
        for (int index = 0; index < Languages.GetAllTextLanguagesLenght; index++)
        {
            var row = LocalizationLayout.Language(Outside.Localisation.Sheets[index].Code);
            row.Init(this, index);
            row.txtName.Text = Languages.GetNameOfIndexLanguage(index);
            parent.Add(row.Node);
            allCurrentLanguage.Add(row);
        }
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // Marked again at each showing, since the language may have changed since the last one.
        UpdateChoosing(Languages.GetCurrentIndexLanguage());
    }

    public void OnClickIndex(int index)
    {
        Languages.ChangeLanguageByIndex(index);
        UpdateChoosing(index);
    }

    public static void ReloadOnlineData() => Languages.ReloadOnlineData().Forget();

    /// <summary>
    /// Passes over all rows, so the former choice is cleared in the same step.
    /// </summary>
    void UpdateChoosing(int index) => allCurrentLanguage.ForEach(row => row.SetBeChoose(row.index == index));
}

/// <summary>
/// A row of the list; its look depends only on SetBeChoose, which swaps the card's skin and the
/// tick together.
/// </summary>
public sealed class LanguageElement : BaseUIElement
{
    static readonly Skin sprOn = Skins.Card(new(Color.Hex(0xE4FFD0), Tone.Go.Light, Palette.Leaf));
    static readonly Skin sprOff = Skins.Card(Tone.Paper);

    internal Label txtName = null!;
    internal Plate imgBG = null!;
    internal Node objChosen = null!;

    public override void SetBeChoose(bool isBeChoose)
    {
        base.SetBeChoose(isBeChoose);
        imgBG.Skin = isBeChoose ? sprOn : sprOff;
        objChosen.SetActive(isBeChoose);
    }
}
