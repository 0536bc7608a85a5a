/*
 * Gives each icon a name in code, so that screens don't repeat asset paths; every property asks
 * Art for its sprite when read, and keeps nothing itself.
 */
namespace Skarv.Content.Theme;

/// <summary>The interface's small square pictures.</summary>
public static class Icons
{
    public static Sprite Ad => Art.Get("icons/ad");
    /// <summary>
    /// Must point right: the carousel uses it as it is for "Next" and mirrors it with a horizontal
    /// scale of -1 for "Previous".
    /// </summary>
    public static Sprite Arrow => Art.Get("icons/arrow");
    public static Sprite Attack => Art.Get("icons/attack");
    public static Sprite Close => Art.Get("icons/close");
    public static Sprite Experience => Art.Get("icons/experience");
    public static Sprite Gem => Art.Get("icons/gem");
    public static Sprite Gold => Art.Get("icons/gold");
    public static Sprite Health => Art.Get("icons/health");
    public static Sprite Home => Art.Get("icons/home");
    /// <summary>
    /// Stands behind the level number in the mini form of Ui.PlayerLevel; the other form uses
    /// Experience there.
    /// </summary>
    public static Sprite LevelBadge => Art.Get("icons/level-badge");
    public static Sprite Lock => Art.Get("icons/lock");
    /// <summary>
    /// The property and its asset differ in name here, as they do for Speaker, which reads
    /// "icons/sound".
    /// </summary>
    public static Sprite Note => Art.Get("icons/music");
    public static Sprite Pause => Art.Get("icons/pause");
    public static Sprite Play => Art.Get("icons/play");
    public static Sprite PlayTab => Art.Get("icons/tab-play");
    public static Sprite Plus => Art.Get("icons/plus");
    public static Sprite Question => Art.Get("icons/question");
    public static Sprite Reroll => Art.Get("icons/reroll");
    public static Sprite Settings => Art.Get("icons/settings");
    public static Sprite ShipTab => Art.Get("icons/tab-ship");
    public static Sprite ShopTab => Art.Get("icons/tab-shop");
    public static Sprite Speaker => Art.Get("icons/sound");
    public static Sprite StarOff => Art.Get("icons/star-off");
    public static Sprite StarOn => Art.Get("icons/star-on");
    public static Sprite Tick => Art.Get("icons/tick");
    public static Sprite Upgrade => Art.Get("icons/upgrade");
    public static Sprite Vibration => Art.Get("icons/vibration");
}
