/*
 * Shows a message with an OK button, a second answer and a close button, each of them optional,
 * and reports the answer to a callback. The static openers get the popup layer from the screen
 * controller and fill it through ShowPopup; most of them first check that the same message is not
 * already open. A click goes through Answer, which closes the layer and then calls ResultAction.
 */
using static SteadyHand.Game.Ui.StringHelper;

namespace SteadyHand.Game.Ui;

/// <summary>A title, a message and up to two answers.</summary>
public sealed class UICanvasPopup : AbsUICanvas
{
    public Label txtInfo = null!;
    public Label txtTitle = null!;
    public Label txtBtOk = null!;
    public Label txtBtCancel = null!;
    public Button btnOk = null!;
    public Button btnNotOk = null!;
    public Button btnClose = null!;
    public Node gButtonGroup = null!;
    public Image imgIcon = null!;

    /// <summary>
    /// Replaced by each ShowPopup, and null when no one waits for the answer.
    /// </summary>
    Action<bool>? ResultAction;

    /// <summary>
    /// With isClose false this shows no button at all, because the OK text is empty too.
    /// </summary>
    public static void OpenPopup(string title, string content, bool isClose = true) =>
        OpenPopup(title, content, "", "", null, isClose);

    public static void OpenPopup(string title, string content, Action<bool>? action, bool isClose) =>
        OpenPopup(title, content, CONTENT_OK, "", action, isClose);

    /// <summary>
    /// When a popup with the same content is open the call does nothing, and its action is never
    /// called.
    /// </summary>
    public static void OpenPopup(
        string title,
        string content,
        string strBtOk,
        string strBtCancel,
        Action<bool>? action,
        bool isClose
    ) => OpenUnlessShowing(content)?.ShowPopup(title, content, strBtOk, strBtCancel, action, isClose);

    public static void OpenPopupAdsNotReady() => OpenOops("ad", Translation.OfKey(nameof(CANT_GET_ADS), CANT_GET_ADS));

    public static void OpenPopupNotHaveCoin() =>
        OpenOops("coins", Translation.OfKey(nameof(NOT_ENOUGH_COIN), NOT_ENOUGH_COIN));

    public static void OpenPopupYouShouldEnableInternet() => OpenNoInternet(null);

    public static void OpenPopupWarningByNoInternet() =>
        OpenNoInternet(isOk =>
        {
            if (isOk)
                TrackingConstants.LogWithCurrentLevel(TrackingConstants.check_network_click);
        });

    /// <summary>
    /// It has no close button, and the callback ignores its argument: the one answer opens the
    /// store page and then asks to quit.
    /// </summary>
    public static void OpenPopupMustUpdateGame() =>
        Open()
            ?.ShowPopup(
                TITTLE_OUT_DATE,
                CONTENT_OUT_DATE,
                CONTENT_YES,
                action: _ =>
                {
                    Outside.Links.OpenStorePage();
                    Stage.RequestQuit();
                }
            );

    public static void OpenPopupProgressKept(string keptAs)
    {
        if (Open() is not { } popup)
            return;
        popup.ShowPopup(TITTLE_OOPS, "", isClose: true, icon: "lock");
        // ShowPopup takes no arguments for a message, so it is given an empty one, and the text
        // with its {0} is set afterwards; the other way round it would be wiped.
        popup.txtInfo.Translate(PROGRESS_KEPT, keptAs);
    }

    /// <summary>The action is told true for OK, and false for the other answer or the close button.</summary>
    public void ShowPopup(
        string title = TITTLE_OOPS,
        string strInfo = "",
        string strBtOK = "",
        string strBtnNotOk = "",
        Action<bool>? action = null,
        bool isClose = false,
        string? icon = null
    )
    {
        (ResultAction, isAllowBack) = (action, isClose);
        txtInfo.Translate(strInfo);
        txtTitle.Translate(title);
        // A popup that can be closed shows OK even if the caller gave no text for it, so the
        // button needs a default.
        txtBtOk.Translate(strBtOK == "" ? CONTENT_OK : strBtOK);
        txtBtCancel.Translate(strBtnNotOk);
        imgIcon.Sprite = icon is null ? null : Theme.Art(icon);
        imgIcon.Node.SetActive(icon is not null);
        // OK appears when it has a text or the popup can be closed, the second answer only when it
        // has a text.
        ShowButtons(ok: isClose || strBtOK != "", notOk: strBtnNotOk != "", close: isClose);
    }

    public override void StartLayer()
    {
        base.StartLayer();
        // The handlers are added here and not in ShowPopup, which runs for each message: added
        // twice, one click would answer twice.
        btnOk.Clicked += OnClickButtonOk;
        btnNotOk.Clicked += OnClickButtonNotOk;
        btnClose.Clicked += OnClickButtonCancel;
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ShowButtons(ok: false, notOk: false, close: false);
    }

    public void OnClickButtonOk() => Answer(true);

    public void OnClickButtonNotOk() => Answer(false);

    public void OnClickButtonCancel() => Answer(false);

    static UICanvasPopup? Open() => UICanvasController.Instance.ShowLayer(UICanvasKey.POPUP) as UICanvasPopup;

    /// <summary>
    /// Compares the message in its English form, and gives null when an open popup already has it;
    /// callers then skip ShowPopup through the null check.
    /// </summary>
    static UICanvasPopup? OpenUnlessShowing(string content) =>
        UICanvasController.Instance.OpenLayers.Any(layer => (layer as UICanvasPopup)?.txtInfo.English == content)
            ? null
            : Open();

    static void OpenOops(string icon, string content) =>
        OpenUnlessShowing(content)
            ?.ShowPopup(Translation.OfKey(nameof(TITTLE_OOPS), TITTLE_OOPS), content, isClose: true, icon: icon);

    /// <summary>
    /// A null action serves the plain notice; the warning passes one that logs the click on OK
    /// only.
    /// </summary>
    static void OpenNoInternet(Action<bool>? action)
    {
        string title = Translation.OfKey(nameof(NO_INTERNET_TITTLE), NO_INTERNET_TITTLE);
        string content = Translation.OfKey(nameof(NO_INTERNET_CONTENT), NO_INTERNET_CONTENT);
        OpenUnlessShowing(content)?.ShowPopup(title, content, action: action, isClose: true, icon: "wifi-off");
    }

    void Answer(bool isOk)
    {
        // Closed first, so that an action which opens another popup does not have it closed
        // straight after. ResultAction is read only then, so whatever runs on closing must leave
        // it in place.
        Close();
        ResultAction?.Invoke(isOk);
    }

    void ShowButtons(bool ok, bool notOk, bool close)
    {
        // The group goes away when neither answer is shown; the close button is switched on its
        // own.
        gButtonGroup.SetActive(ok || notOk);
        btnOk.Node.SetActive(ok);
        btnNotOk.Node.SetActive(notOk);
        btnClose.Node.SetActive(close);
    }
}
