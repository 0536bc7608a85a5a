namespace Skarv.Services.Ads;

/// <summary>Only <see cref="Top"/> gives a top banner; every other value gives a bottom one.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
