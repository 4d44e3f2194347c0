namespace SteadyHand.Game.Core;

// Tables and lists, read once when the data tables are built. An empty table means the built-in one.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    [Table]
    public string TattooGunData = ""; // tattoo-gun records

    [Table]
    public string ItemAccessoriesData = ""; // foam-spray records

    [Table]
    public string ItemCleanPadData = ""; // sponge records

    [Table]
    public string ItemTrailData = ""; // trail-effect records

    [Table]
    public string itemLineColorData = ""; // line-colour records

    [Table]
    public string LevelSortData = ""; // ordered level list for the first survey answer

    [Table]
    public string LevelSortDataGenreTwo = ""; // ordered level list for the second survey answer

    [Table]
    public string LevelSortDataGenreThree = ""; // ordered level list for the third survey answer

    [Table]
    public string BigLevelSortData = ""; // big-tattoo list

    [Table]
    public string dataPackLevelNewLogicChooseLevel = ""; // level packs

    [Table(MostSlots)]
    public string dataLuckySpin = ""; // lucky-wheel reward slots

    [Table(MostSlots)]
    public string dataSmartAdsbreak = ""; // ad-break reel reward slots

    [Numbers(0, int.MaxValue)]
    public string listAllVipLevel = ""; // comma list of VIP level ids

    [Numbers(0, int.MaxValue)]
    public string listAllLevelHasRedoStep = ""; // comma list of level ids that get the redo step

    [Numbers(0, int.MaxValue)]
    public string listAllLevelHasShavingStep = ""; // comma list of level ids that get the shaving step

    // number of levels on each day, day 1 first
    [Numbers(1, short.MaxValue)]
    public string listAllLevelEachDay = ContentDefaults.Days;

    // colour-step indices that may offer a special colour
    [Numbers(0, 1000)]
    public string listAllIndexColorStepCanShowSpecialColor = "0,1";

    [PlacesIn(GameTable.Guests)]
    public string listIndexGuestOrderToShow = "0,1,2"; // order of guest templates

    // rarity of each guest template (gacha mode)
    [Numbers(0, 2)]
    public string guestRarityByIndex = ContentDefaults.GuestRarities;

    // main designs of the custom mode
    [Numbers(0, int.MaxValue)]
    public string listAllMainLevelCustomMode = "140,141,142,143,144,145,146,147,148,149";

    // side designs of the custom mode
    [Numbers(0, int.MaxValue)]
    public string listAllSideLevelCustomMode = "131,132,133,134,135,136,137,138,139,150";

    [Numbers(0, MostReward)]
    public string starRequireForRoomDecor = "4,8,12,17,30"; // stars needed for each room-decoration stage

    [Numbers(0, int.MaxValue)]
    public string listIdItemsComboTool = "10,107,102"; // item ids of the combo-tool bundle

    [Numbers(0, 1000, MostEntries = 2)]
    public string onAndOffTimeCollapse = "3,2"; // on and off counts of the collapsible-banner rotation

    [Numbers(0, 1)]
    public string arrayPositionShowMrec = "1,1,1,1,1,1"; // per screen position, 1 allows the medium-rectangle popup

    // extra palette colours (HTML form)
    [Colours]
    public string listAllExtraColor =
        "#F332FE,#FE32C2,#FE328D,#FE3262,#FE5D32,#FE8332,#FEBF3A,#BDFE4C,#61FE4C,#26FE81,"
        + "#0DFEC8,#14B9FE,#3B88FE,#584BFE,#943FFE,#C631FE,#00EFFE,#96439B,#8C83FE,#0FFEEA";

    // outline colours (HTML form)
    [Colours]
    public string listAllLineColor =
        "#000000,#FE32C2,#FE328D,#FE3262,#FE5D32,#FE8332,#FEBF3A,#BDFE4C,#61FE4C,#26FE81,"
        + "#0DFEC8,#14B9FE,#3B88FE,#584BFE,#943FFE,#C631FE,#00EFFE,#96439B,#8C83FE,#0FFEEA";

    [Numbers(0, MostReward)]
    public string listStarsByPage = "0,20,50,70,90,115,130"; // stars needed for each page of the level collection
}
