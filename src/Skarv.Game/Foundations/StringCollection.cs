namespace Skarv.Game.Foundations;

/// <summary>The topics of the <see cref="Observer"/>. One without a comment has no payload.</summary>
public static class StringCollection
{
    public const string EVENT_GEM_CHANGE = "OnGemChange";
    public const string EVENT_GOLD_CHANGE = "OnGoldChange";
    public const string EVENT_EXP_CHANGE = "OnExpChange";
    public const string EVENT_PURCHASED_GOLD_FIRST_TIME = "OnGoldPurchasedFirstTime";
    public const string EVENT_BUTTON_MENU_CLICK = "OnButtonMenuClick";
    public const string EVENT_AUTO_CLOSE_POPUP = "OnAutoClosePopup";
    public const string EVENT_SKILLS_ROLLED = "OnSkillRolled";
    public const string EVENT_REFRESH_UI_HOLDER_TEM = "OnRefreshUIHolderTem";
    public const string EVENT_REFRESH_UI_HOLDER_PER = "OnRefreshUIHolderPer";
    public const string EVENT_UPGRADE_SHIP = "OnShipUpgrade";
    public const string EVENT_REFRESH_UI_STAGE = "OnRefreshUIStage";
    public const string EVENT_CHANGE_CHAPTER_VIEW = "OnChapterViewChange";
    public const string EVENT_NOT_ENOUGH_GEM = "OnNotEnoughGem";
    public const string EVENT_PLAYER_TAKE_DAMAGE = "OnPlayerTakeDamage";

    /// <summary>Carries the picked skill.</summary>
    public const string EVENT_SKILLS_SELECTED = "OnSkillSelected";

    /// <summary>Carries the list of picked skills.</summary>
    public const string EVENT_SKILLS_SELECTED_LIST = "OnSkillSelectedList";

    /// <summary>Carries what the description bubble shows.</summary>
    public const string EVENT_SKILLS_INFO_SELECTED = "OnSkillInfoSelected";

    /// <summary>Carries a <see cref="ButtonClickType"/>.</summary>
    public const string EVENT_POPUP_BUTTON_CLICK = "OnPopupButtonClick";

    /// <summary>Carries the star's index.</summary>
    public const string EVENT_STAR_BUTTON_CLICK = "OnStarClick";

    /// <summary>Carries the enemy's kind.</summary>
    public const string EVENT_SHOW_ENEMY_INTRO = "OnShowEnemyIntro";
}
