namespace Skarv.Game.Foundations;

/// <summary>The analytics event names. One that ends in an underscore is sent with a suffix.</summary>
public enum TrackingEvents
{
    itemsChange = 0,
    shipPurchase = 1,
    shipUpgrade = 2,
    moneyChange = 3,
    press_Play = 6,
    press_Shop = 7,
    press_Ship = 8,
    press_Coin = 9,
    press_Settings = 10,
    press_Gem = 11,
    press_Start = 12,
    shipPurchase_ = 13,
    shipUpgrade_ = 14,
    shop_press_ = 15,
    startLevel_ = 18,
    winLevel_ = 19,
    loseLevel_ = 20,
    reviveLevel_ = 21,
    reviveShow_ = 22,
    pauseClick_ = 23,
    skillShow_ = 24,
    skillGet_ = 25,
    skillGetads_ = 26,
    skillReset_ = 27,
}
