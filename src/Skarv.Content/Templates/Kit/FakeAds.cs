using Skarv.Content.Theme;
using Skarv.Services;
using Skarv.Services.Ads;

namespace Skarv.Content.Templates.Kit;

/// <summary>The screens that stand in for ads in the designers' mode.</summary>
internal static class FakeAds
{
    /// <summary>
    /// Half the difference in height rests the strip on the bottom edge: a strip of 200 on a screen
    /// of 1920 is centred at -860 and reaches down to -960.
    /// </summary>
    public static Template Banner => new(API.BannerFakeTemplate, () => HouseAdViews.Strip(
            Ui.Text("", TextStyle.Body.Left, out var title, 360).At(-330, 0),
            Ui.Text("", TextStyle.Body with { Color = Palette.Health }, out var time, 440).At(110, 0),
            HouseAdViews.CloseButton(out var close, 80).At(470, 0))
        .At(0, (HouseAdViews.StripHeight - Screen.Height) / 2)
        .With(new AdsFake { titleAds = title, timeText = time, closeButton = close }));

    public static Template FullScreen => new(API.FullScreenFakeTemplate, () => Ui.Group("Fake",
            Ui.Cover(Palette.SpaceLight),
            Ui.Icon(Icons.Ad, 160).At(0, 440),
            Ui.Text("", TextStyle.Title, out var title, 900).At(0, 280),
            Ui.Inset(640, 280, Ui.Text("", TextStyle.Number, out var time).Sized(580, 240)),
            Ui.Text("A stand-in for an ad, in the designers' mode", TextStyle.Caption).At(0, -220),
            HouseAdViews.CloseButton(out var close).At(450, 870))
        .With(new AdsFake { titleAds = title, timeText = time, closeButton = close }));
}
