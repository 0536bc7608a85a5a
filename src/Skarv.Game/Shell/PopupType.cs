/*
 * The numbers skip 11, so a member's value is not always its position.
 */
namespace Skarv.Game.Shell;

public enum PopupType
{
    Menu = 0,
    Shop = 1,
    Ship = 2,
    Win = 3,
    Lose = 4,
    Revive = 5,
    Pause = 6,
    Skills = 7,
    Settings = 8,
    LevelUp = 9,
    RateUs = 10,
    SkillsEffect = 12,
    Intro = 13,
}
