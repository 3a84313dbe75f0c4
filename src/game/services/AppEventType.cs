namespace Tidelark.Game;

/// <summary>The analytics events. A member's name is the name that is sent.</summary>
public enum AppEventType
{
    App_Launch = 0,
    First_Lobby = 1,
    Weight_Ads = 2,
    Combo_Ads = 3,
    Score_Ads = 4,
    Full_Ads = 5,
    BottomBanner_Ads = 6,
    Result2x_Ads = 7,
    Fever_Ads = 8,
    RewardBox_Ads = 9,
    Fighting_Total = 11,
    Fighting_Success = 12,
    Fighting_Fail = 13,
    Growth_1_Success = 14,
    Growth_2_Success = 15,
    Growth_3_Success = 16,
    Fever_Use = 17,
    Freebox_Get = 18,
    Freebox_Open = 19,
    Click_Collection_Button = 20,
    NextGame_Button = 21,
}
