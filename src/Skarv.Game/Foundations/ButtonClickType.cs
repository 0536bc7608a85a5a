namespace Skarv.Game.Foundations;

/// <summary>A popup's outcome, for the router to act on.</summary>
public enum ButtonClickType
{
    /// <summary>The start button was pressed; the launch animation is about to play.</summary>
    MENU_CLICK_START,
    WIN_CLICK_CLAIM,
    LOSE_CLICK_CLAIM,
    REVIVE_CLICK_REVIVE,
    PAUSE_CLICK_EXIT,
    PAUSE_CLICK_CONTINUE,
    SKILLS_CLICK_CONTINUE,
    INTRO_CLICK_CONTINUE,

    /// <summary>The launch animation has ended.</summary>
    MENU_START,
}
