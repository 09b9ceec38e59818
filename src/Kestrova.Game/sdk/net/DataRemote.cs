/// <summary>The remotely tuned values, each with the default that holds until an answer sets it.</summary>
public sealed class DataRemote
{
    public int Ads_IndexShowAds = 1;
    public int Ads_LevelStartAds = 1;
    public int Ads_TimeAutoShow = 0;
    public bool Push_Adr_isOpenShow = false;
    /// <summary>
    /// Shown only while no catalogue link contains the promoted package: HX_PushMoreGames replaces
    /// this icon, and the name below, with those of a matching entry.
    /// </summary>
    public string Push_Adr_linkIcon = "";
    /// <summary>
    /// HX_PushMoreGames takes the package from what follows "?id=": an address ending in
    /// "?id=com.a.b" gives "com.a.b".
    /// </summary>
    public string Push_Adr_linkGame = "";
    public string Push_Adr_nameGame = "";
    public int Push_indexShow = 2;
    public int Rate_indexShow = 2;
    public bool Push_Ios_isOpenShow = false;
    public string Push_Ios_linkIcon = "";
    public string Push_Ios_linkGame = "";
    public string Push_Ios_nameGame = "";
    public int Push_levelStartShow = 2;
    public int Rate_levelStartShow = 4;
    public float Version_Adr = 1.0f;
    public float Version_Ios = 1.0f;
    public int levelUnlockModeLand = 10;
    public bool showAfterWin = true;
    public bool On_Off_AOA = false;
    public int LevelUnlockModeTwoPlayer = 6;
}
