/*
 * TrackingManager takes these values as arguments and puts them into event names and parameters.
 * The back ends turn them into text, so what is sent is the member's name and not its number:
 * AdsType.banner arrives as "banner". Renaming a member therefore changes the reported data.
 */
namespace Skarv.Services.Analytics;

/// <summary>The vocabulary of the kit's events. The names are what the analytics receive, so they must not change.</summary>
public static class AnalyticID
{
    public enum AdsType
    {
        none = 0,
        banner = 1,
        interstitial = 2,
        rewarded = 3,
        app_open = 5,
    }

    /// <summary>
    /// Sent as the "state" of an "ads" event. For rewarded ads, completed marks the earned reward
    /// and may come before or after close, which is why AdsManager waits briefly before it answers.
    /// </summary>
    public enum MonetizationState
    {
        none = 0,
        click = 1,
        loaded = 2,
        completed = 3,
        pending = 4,
        load_failed = 5,
        show_failed = 6,
        deny = 7,
        show_success = 8,
        close = 9,
        failed = 10,
        request = 11,
        show_request = 12,
        server_ready = 13,
        interval_ready = 14,
        server_failed = 15,
        interval_failed = 16,
    }

    public enum LocationTracking
    {
        none = 0,
    }

    /// <summary>
    /// The value none leaves the mode out of the event name: a first play of level 3 sends
    /// "Lv_Start_3" to the main list, whereas another mode would put its name before the number.
    /// </summary>
    public enum GameModeName
    {
        none = 0,
    }

    /// <summary>
    /// TrackButtonGameScreen also keeps the name as the current screen.
    /// </summary>
    public enum ScreenID
    {
        none = 0,
        home = 1,
        gameplay = 2,
        setting = 3,
        pause = 4,
        shop = 5,
        skin_shop = 6,
        spin = 7,
        daily_reward = 8,
        victory = 9,
        lose = 10,
        revive = 11,
        new_version = 12,
        LanguagePopup = 13,
    }

    /// <summary>
    /// ScreenAnalytics sends open and close for a screen's showing and hiding, and other members
    /// for presses.
    /// </summary>
    public enum ButtonID
    {
        none = 0,
        play = 1,
        home = 2,
        close = 3,
        open = 4,
        setting = 5,
        sound = 6,
        music = 7,
        vibration = 8,
        more_coin = 9,
        more_diamond = 10,
        no_thanks = 15,
        get = 16,
        trying = 17,
        select = 18,
        pause = 19,
        replay = 20,
        resume = 21,
        buy_free = 22,
        buy_by_diamond = 24,
        buy_by_coin = 25,
        open_free = 26,
        open_by_ads = 27,
        open_by_coin = 28,
        open_by_diamond = 29,
        x2_reward_free = 30,
        x2_reward_ads = 31,
        get_it = 32,
        continues = 33,
        revive_free = 34,
        revive_ads = 35,
        rewards_free = 36,
        rewards_ads = 37,
        open_spin = 38,
        spin_free = 39,
        spin_ads = 40,
        shop_skin = 42,
        special = 43,
        more_game = 44,
        random_by_coin = 45,
        random_by_diamond = 46,
        yes = 47,
        no = 48,
        update = 49,
    }

    /// <summary>
    /// The member's name is itself the event name, as in "game_start" with level "3".
    /// </summary>
    public enum GamePlayEvent
    {
        none = 0,
        game_start = 1,
        game_playing = 2,
        game_end = 3,
    }

    public enum GamePlayParam
    {
        none = 0,
        level = 1,
        mode = 2,
        map = 3,
        location = 4,
        state = 5,
    }

    public enum GamePlayState
    {
        none = 0,
        victory = 1,
        lose = 2,
        die = 3,
        revive = 4,
        quit = 5,
        skip = 6,
        pause = 7,
        playing = 8,
        replay = 9,
    }

    /// <summary>
    /// Carries the direction of a transaction, as the amount is sent just as passed: spending 50
    /// gives value "50" and state "spend".
    /// </summary>
    public enum GameEconomyState
    {
        none = 0,
        spend = 1,
        earn = 2,
    }

    public enum GameItemState
    {
        none = 0,
        unlock = 1,
        trying = 2,
        select = 3,
        preview = 4,
    }

    public enum UseBehaviourState
    {
        none = 0,
        app_quit = 1,
        uninstall = 2,
    }
}
