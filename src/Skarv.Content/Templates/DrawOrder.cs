namespace Skarv.Content.Templates;

/// <summary>Sorting orders in the level, bottom first. The parts of one thing add up to 9 to theirs.</summary>
public static class DrawOrder
{
    public const int Backdrop = -300;
    public const int Water = -200;
    public const int AboveWater = -150;
    public const int Shadow = -100;
    public const int Obstacle = 0;
    public const int Warning = 50;
    public const int Pickup = 80;
    public const int PlayerShot = 90;
    public const int EmergingShot = 99;
    public const int Boss = 100;
    public const int Enemy = 110;
    public const int PlayerEffect = 190;
    public const int Ship = 200;
    public const int Effect = 300;
    public const int EnemyShot = 400;
    public const int HealthBar = 500;
    public const int Indicator = 600;
}
