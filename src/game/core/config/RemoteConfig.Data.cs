namespace SteadyHand.Game.Core;

// Tables and lists, read once when the data tables are built. An empty table means the built-in one.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    public string TattooGunData = ""; // tattoo-gun records
    public string ItemAccessoriesData = ""; // foam-spray records
    public string ItemCleanPadData = ""; // sponge records
    public string ItemTrailData = ""; // trail-effect records
    public string itemLineColorData = ""; // line-colour records
    public string LevelSortData = ""; // ordered level list for the first survey answer
    public string LevelSortDataGenreTwo = ""; // ordered level list for the second survey answer
    public string LevelSortDataGenreThree = ""; // ordered level list for the third survey answer
    public string BigLevelSortData = ""; // big-tattoo list
    public string dataPackLevelNewLogicChooseLevel = ""; // level packs
    public string dataLuckySpin = ""; // lucky-wheel reward slots
    public string dataSmartAdsbreak = ""; // ad-break reel reward slots
    public string listAllVipLevel = ""; // comma list of VIP level ids
    public string listAllLevelHasRedoStep = ""; // comma list of level ids that get the redo step
    public string listAllLevelHasShavingStep = ""; // comma list of level ids that get the shaving step

    // number of levels on each day, day 1 first
    public string listAllLevelEachDay =
        "3,3,3,2,4,4,5,3,2,4,5,2,1,4,5,2,1,4,3,3,5,3,2,2,3,4,3,3,2,2,1,3,4,3,2,2,3,4,5,2";

    // colour-step indices that may offer a special colour
    public string listAllIndexColorStepCanShowSpecialColor = "0,1";

    public string listIndexGuestOrderToShow = "0,1,2"; // order of guest templates

    // rarity of each guest template (gacha mode)
    public string guestRarityByIndex = "0,0,1,1,0,0,0,0,0,1,2,0,1,2,0,2,0,0";

    // main designs of the custom mode
    public string listAllMainLevelCustomMode = "140,141,142,143,144,145,146,147,148,149";

    // side designs of the custom mode
    public string listAllSideLevelCustomMode = "131,132,133,134,135,136,137,138,139,150";

    public string starRequireForRoomDecor = "4,8,12,17,30"; // stars needed for each room-decoration stage
    public string listIdItemsComboTool = "10,107,102"; // item ids of the combo-tool bundle
    public string onAndOffTimeCollapse = "3,2"; // on and off counts of the collapsible-banner rotation
    public string arrayPositionShowMrec = "1,1,1,1,1,1"; // per screen position, 1 allows the medium-rectangle popup

    // extra palette colours (HTML form)
    public string listAllExtraColor =
        "#F332FE,#FE32C2,#FE328D,#FE3262,#FE5D32,#FE8332,#FEBF3A,#BDFE4C,#61FE4C,#26FE81,"
        + "#0DFEC8,#14B9FE,#3B88FE,#584BFE,#943FFE,#C631FE,#00EFFE,#96439B,#8C83FE,#0FFEEA";

    // outline colours (HTML form)
    public string listAllLineColor =
        "#000000,#FE32C2,#FE328D,#FE3262,#FE5D32,#FE8332,#FEBF3A,#BDFE4C,#61FE4C,#26FE81,"
        + "#0DFEC8,#14B9FE,#3B88FE,#584BFE,#943FFE,#C631FE,#00EFFE,#96439B,#8C83FE,#0FFEEA";

    public string listStarsByPage = "0,20,50,70,90,115,130"; // stars needed for each page of the level collection
}
