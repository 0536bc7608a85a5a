/*
 * Builds two popups: the choice between three skills, and the effect that plays with the picked
 * ones. Build makes the slots and the description bubble first, places them in the overlay and
 * passes the same objects to UIPopupSkills. Each slot joins a card with a reel, a picked mark, a
 * question button and a pick button under one UIButtonSkills. The position constants tie both
 * popups together, since the effect's icons start where the reels stand.
 */
using Skarv.Content.Theme;
using Skarv.Game.Shell.Widgets;
using Skarv.Game.Skills;

namespace Skarv.Content.Scenes.Run;

/// <summary>The three offers between stages, and the flight of the picked ones to the ship.</summary>
public static class SkillsPopup
{
    private const float IconSize = 220;
    /// <summary>
    /// Places the slots in the panel, while ReelY and PickY are relative to a slot. A reel is
    /// therefore at 110 + 75 = 185 and a pick button at 110 - 325 = -215.
    /// </summary>
    private const float SlotsY = 110;
    private const float ReelY = 75;
    private const float PickY = -325;

    private static readonly float[] SlotsX = [-340, 0, 340];

    private static readonly Template<Image> ReelIcon = new("Icon", () => Ui.Icon(null, IconSize, out _));

    public static SceneObject Build(Tables tables)
    {
        // Select also passes the index to Slot. The list must be materialised, because it is used
        // for the children and again for buttonSkillsList.
        var slots = SlotsX.Select(Slot).ToList();
        // Made before the overlay, since GiveWay needs the bubble's CanvasGroup, but added near
        // the end to be painted over the slots.
        var bubble = Bubble(out var description);
        // Continue and the ad re-roll share one place and width, so only one of them can be
        // usefully shown at a time.
        var popup = Ui.Overlay("Skills", out var panel,
        [
            Ui.Rays(Palette.Cyan.Faded(0.3f), 1300).At(0, 250),
            RunWidgets.GemPurse(),
            Ui.Ribbon("Choose a Skill", 860).At(0, 690),
            Ui.ShipStats(UIHolderType.Temporary, tables.RunTotals).At(0, 500)
                .With(new CanvasGroup(), new GiveWay { To = bubble.GetComponent<CanvasGroup>()! }),
            .. slots,
            Ui.PriceButton("Re-roll", Icons.Gem, UIPopupSkills.RerollPrice, out var forGems, 470)
                .Named("Re-roll gems").At(-250, -500),
            Ui.Button("Re-roll", ButtonColor.Blue, out var forAd, Icons.Ad, 470).Named("Re-roll ad").At(250, -500),
            Ui.Button("Continue", ButtonColor.Green, out var goOn, width: 470).At(250, -500),
            Ui.Group("At the offers").At(104, SlotsY + PickY - 36).As(out var atOffers),
            Ui.Group("At continue").At(320, -552).As(out var atContinue),
            bubble,
            Ui.Hand().As(out var hand),
        ]);
        return popup.With(new UIPopupSkills
        {
            popupPanel = panel,
            data = tables.Skills,
            buttonSkillsList = slots.ConvertAll(slot => slot.GetComponent<UIButtonSkills>()!),
            buttonResetGem = forGems,
            buttonResetAds = forAd,
            buttonContinue = goOn,
            uiDescription = description,
            tutorialObject = hand,
            firstPosition = atOffers.Transform,
            secondPosition = atContinue.Transform,
        });
    }

    /// <summary>The icons set off from where the reels were, the first from the middle one.</summary>
    public static SceneObject BuildEffect()
    {
        // Sorting by distance gives 0, -340, 340. The sort is stable, so the left icon stays ahead
        // of the right one.
        var icons = SlotsX.OrderBy(MathF.Abs)
            .Select(x => Ui.Icon(null, IconSize, out var image).At(x, SlotsY + ReelY)
                .With(new UIButtonSkillsEffect { skillsIcon = image }))
            .ToList();
        return Ui.Group("Skills effect", Ui.Group("Panel", icons).As(out var panel)).With(new UIPopupSkillsEffect
        {
            popupPanel = panel.Transform,
            isAnimate = false,
            buttonSkillsEffectList = icons.ConvertAll(icon => icon.GetComponent<UIButtonSkillsEffect>()!),
        });
    }

    /// <summary>
    /// The middle slot has x = 0 and therefore counts as Left for its description.
    /// </summary>
    private static SceneObject Slot(float x, int index)
    {
        // The spin times are 1.1, 1.25 and 1.4 seconds, so reels started together stop from left
        // to right.
        var card = Ui.Card(316, 470,
            Reel(1.1f + 0.15f * index, out var reel).At(0, ReelY),
            Ui.Paragraph("", TextStyle.Heading with { Size = 44 }, 272, 124, out var name).Named("Name").At(0, -140));
        // The frame is 16 larger than the card each way, which leaves a rim of 8 around it. The
        // halo and tick sit where the pick button is.
        var picked = Ui.Group("Picked",
            Ui.Picture("ui/frame", Palette.Health).Sized(332, 486),
            Ui.Light("ui/halo", Palette.Health.Faded(0.5f)).At(0, PickY),
            Ui.Icon(Icons.Tick, 130).At(0, PickY));
        return Ui.Group($"Slot {index + 1}",
                card.Pressable(out var self, swell: 1.04f),
                picked,
                Ui.IconButton("Question", Icons.Question, ButtonColor.Blue, out var question, 76).At(122, 208),
                PickButton(out var pick, out var faces).At(0, PickY))
            .At(x, SlotsY)
            .With(new UIButtonSkills
            {
                scrollSnap = reel,
                imageIcon = ReelIcon,
                buttonSelf = self,
                buttonQuestion = question,
                selectObject = picked,
                buttonGet = pick,
                uiButtonGet = faces,
                tmpName = name,
                type = x > 0 ? AlignType.Right : AlignType.Left,
            });
    }

    /// <summary>
    /// Icons are 220 high and 250 apart, so at rest a neighbour begins at 250 - 110 = 140, outside
    /// the mask's half height of 126. Only one icon shows.
    /// </summary>
    private static SceneObject Reel(float spinSeconds, out Carousel reel) => Ui.Inset(264, 264,
        Ui.Group("Reel", Ui.Group("Icons").As(out var icons)).Sized(252, 252).With(new RectMask())
            .With(new Carousel { Content = icons, Spacing = new(0, 250), MoveDuration = spinSeconds }, out reel));

    /// <summary>
    /// One button carries two faces, and UIButtonGet has them keyed by type. The press area is
    /// sized from the free face, so both need the same size.
    /// </summary>
    private static SceneObject PickButton(out ButtonLite button, out UIButtonGet faces)
    {
        var free = Ui.Face(ButtonColor.Green, 300, Ui.Legend("Free")).Named("Free");
        var ad = Ui.Face(ButtonColor.Blue, 300, Ui.Legend("Get", Icons.Ad)).Named("For an ad");
        return Ui.Group("Pick", free, ad).Sized(free.Transform.Size).Pressable(out button)
            .With(new UIButtonGet { buttonGetList = [new(ButtonGetType.Free, free), new(ButtonGetType.Ads, ad)] }, out faces);
    }

    private static SceneObject Bubble(out UIDescription description)
    {
        List<Description> sides = [BubbleSide(AlignType.Left), BubbleSide(AlignType.Right)];
        // The CanvasGroup must stay on this outer object, where Build looks it up. Alpha 0 keeps
        // the bubble hidden at first.
        return Ui.Group("Description", sides.Select(side => side.panel!))
            .With(new CanvasGroup { Alpha = 0 })
            .With(new CanvasGroupHandler(), out var handler)
            .With(new UIDescription { canvasGroupHandler = handler, descriptionList = sides }, out description);
    }

    private static Description BubbleSide(AlignType side)
    {
        // The tail stays at 0 while the bubble is shifted by 170. The left variant spans -170 to
        // 510 and the right one -510 to 170, so each extends towards the middle of the screen.
        var panel = Ui.Group(side.ToString(),
            Ui.Picture("ui/bubble").Sized(680, 220).At(side == AlignType.Left ? 170 : -170, 390)
                .Add(Ui.Paragraph("", TextStyle.Body.Inked, 610, 170, out var text).At(0, 4)),
            Ui.Picture("ui/bubble-tail").At(0, 270));
        return new Description(side, panel, text);
    }
}
