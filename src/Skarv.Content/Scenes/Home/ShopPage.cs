/*
 * Builds the shop page: two free rewards, a row with a card for each gold pack in the table, and a
 * notice for too few gems. FreeReward and Pack make the cards with blank or zero texts and give
 * the labels to UIButtonFree and UIButtonPack. Build passes the pack table and the pack buttons to
 * UIPopupShop as one entry, and the hidden notice beside it.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Data;
using Skarv.Game.Screens.Home;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Home;

/// <summary>The daily rewards above the gold packs.</summary>
public static class ShopPage
{
    private const float CardSwell = 1.05f;

    public static SceneObject Build(Tables tables)
    {
        // The cards follow the order of the table and so do the buttons taken from them later, so
        // a button's index is also the index of its row. Sorting one without the other would put
        // the wrong price on a card.
        List<SceneObject> packs = [.. tables.Packs.data.Select(pack => Pack($"Pack{pack.packID}"))];
        var panel = Ui.Group("Panel",
            Ui.Ribbon("Shop", 620).At(0, 690),
            Ui.Column(22,
                Ui.Section("Daily rewards"),
                Ui.Row(24,
                    FreeReward(tables.FreeItems, PackType.Gem, "ui/card-gem", "shop/free-gem", Icons.Gem),
                    FreeReward(tables.FreeItems, PackType.Gold, "ui/card-gold", "shop/free-gold", Icons.Gold)),
                Ui.Gap(0),
                Ui.Section("Gold packs"),
                Ui.Row(18, packs)).At(0, -45),
            Notice().Inactive().As(out var notice));

        return Ui.Group("Store", Ui.Cover(Palette.Space.Faded(0.35f)), panel.With(new CanvasGroup())).With(new UIPopupShop
        {
            popupPanel = panel.Transform,
            buttonPackList = [new(tables.Packs, packs.ConvertAll(pack => pack.GetComponent<UIButtonPack>()!))],
            notEnoughGem = notice.Transform,
        });
    }

    /// <summary>
    /// The dark band is 12 lower than the red one behind it, which leaves a red edge of 6 above and
    /// below. Both are 80 wider than the screen, so their rounded ends lie 40 outside it on either
    /// side.
    /// </summary>
    private static SceneObject Notice() => Ui.Group("Notice",
        Ui.Picture("ui/rounded", Palette.Red).Sized(Screen.Width + 80, 172),
        Ui.Picture("ui/rounded", Palette.Space).Sized(Screen.Width + 80, 160),
        Ui.Legend("Not enough gems", Icons.Gem).Scaled(1.15f));

    private static SceneObject FreeReward(FreeList rewards, PackType type, string card, string picture, Sprite icon)
    {
        var claims = Ui.Row(14,
            Ui.Icon(Icons.Ad, 88),
            Ui.Text("FREE IN\n00:00:00", TextStyle.Body with { Size = 42 }, out var counter));
        var face = Ui.Face(ButtonColor.Green, 430, claims.Named("Claims"), 150);
        // This button is attached to the whole card, but its image is that of the small face. A
        // press anywhere on the card therefore counts, while the change between green and grey
        // shows on the face alone. UIButtonFree gets the same instance as holderSprite.
        var button = new ButtonLite
        {
            image = face.GetComponent<Image>(),
            onSprite = Ui.SpriteOf(ButtonColor.Green),
            offSprite = Ui.SpriteOf(ButtonColor.Grey),
            transitenable = true,
            scaleMultiplier = CardSwell,
        };
        // The lag comes from the number of the pack type, so the gem and gold pictures don't drift
        // in step.
        return Ui.Picture(card).Named($"Free{type}").Sized(492, 550)
            .Add(
                Ui.Rays(Color.White.Faded(0.4f), 460).At(0, 70),
                Ui.Picture(picture).At(0, 120).With(new Drift(0, 6, 3) { Lag = (int)type * 0.3f }),
                Ui.Row(4, Ui.Icon(icon, 72), Ui.Text("000", TextStyle.Title.Left, out var amount)).At(0, -38),
                face.At(0, -164))
            .With(button, new UIButtonFree
            {
                freeList = rewards,
                freeItemType = type,
                tmpPrice = counter,
                tmpValue = amount,
                holderSprite = button,
            });
    }

    /// <summary>
    /// UIButtonPack is added last, to the object that is returned, because Build looks for it there
    /// with GetComponent. The picture starts empty and is given to UIButtonPack along with the
    /// labels and the tag.
    /// </summary>
    private static SceneObject Pack(string name) => Ui.Card(324, 500,
            Ui.Light("ui/halo", Palette.Gold.Faded(0.45f)).Sized(310, 310).At(0, 90),
            Ui.Icon(null, 270, out var picture).At(0, 100),
            Ui.Text("", TextStyle.Heading with { Size = 60, Color = Palette.Gold }, out var value, 280).At(0, -54),
            Ui.Face(ButtonColor.Amber, 276, height: 124, content: Ui.Row(0,
                Ui.Icon(Icons.Gem, 72),
                Ui.Text("000", TextStyle.Heading, out var price))).At(0, -156),
            Ui.Picture("ui/tag-double").Named("Double").At(112, 208).Turned(-10).With(new Pulse(0.06f, 1.2f)).As(out var tag))
        .Named(name).Pressable(out _, CardSwell)
        .With(new UIButtonPack { _packImage = picture, _packValue = value, _packPrice = price, tagGameobject = tag });
}
