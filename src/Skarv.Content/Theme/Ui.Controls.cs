using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Theme;

// What the player presses, and what shows a number.
public static partial class Ui
{
    public const float ButtonWidth = 440;
    public const float ButtonHeight = 140;

    /// <summary>How far the middle of a button's or card's face lies above its centre, because of its lip.</summary>
    public const float FaceLift = 7;

    public static Sprite SpriteOf(ButtonColor color) => Art.Get($"ui/button-{color.ToString().ToLowerInvariant()}");

    /// <summary>A button named after its text, with an icon before the text if a currency or an ad is meant.</summary>
    public static SceneObject Button(
        string text, ButtonColor color, out ButtonLite button, Sprite? icon = null, float width = ButtonWidth) =>
        Face(color, width, Legend(text, icon)).Named(text).Pressable(out button);

    /// <summary>The same with the engine's plain button, which is silent and obeys canvas groups.</summary>
    public static SceneObject PlainButton(
        string text, ButtonColor color, out Button button, Sprite? icon = null, float width = ButtonWidth) =>
        Face(color, width, Legend(text, icon)).Named(text).With(new Button(), out button);

    /// <summary>An amber button that names what it does and what that costs.</summary>
    public static SceneObject PriceButton(
        string text, Sprite currency, int price, out ButtonLite button, float width = ButtonWidth)
    {
        var cost = Legend(price.ToString(System.Globalization.CultureInfo.InvariantCulture), currency);
        return Face(ButtonColor.Amber, width, Row(12, Legend(text), cost)).Named(text).Pressable(out button);
    }

    /// <param name="size">Of its picture. The area that takes presses is never smaller than <see cref="TouchSize"/>.</param>
    public static SceneObject IconButton(
        string name, Sprite icon, ButtonColor color, out ButtonLite button, float size = TouchSize) =>
        IconFace(icon, color, size).Named(name).Pressable(out button);

    /// <summary>Screen-wide pages that are swiped, or turned with the arrows "Previous" and "Next".</summary>
    public static SceneObject Carousel(float height, IEnumerable<SceneObject> pages, out Carousel carousel)
    {
        // The mask hides the neighbouring pages while a popup that holds them is still small.
        var content = Group("Content", pages).Sized(Screen.Size).With(new RectMask());
        var view = Group("Carousel", content, Arrow("Previous", -1, out var previous), Arrow("Next", 1, out var next));
        carousel = new Carousel
        {
            Content = content,
            Spacing = new Vector2(Screen.Width, 0),
            SideScale = 0.7f,
            PreviousButton = previous,
            NextButton = next,
        };
        return view.Sized(Screen.Width, height).With(carousel, new CarouselSwipe());
    }

    /// <summary>A button's picture with anything on it; <c>Pressable</c> makes it a button.</summary>
    public static SceneObject Face(ButtonColor color, float width, SceneObject content, float height = ButtonHeight) =>
        Picture(SpriteOf(color), out _).Named("Face").Sized(width, height).Add(content.At(0, FaceLift));

    /// <summary>The words on a button, after an icon if there is one.</summary>
    public static SceneObject Legend(string text, Sprite? icon = null) =>
        icon is null ? Text(text, TextStyle.Heading) : Row(6, Icon(icon, 76), Text(text, TextStyle.Heading));

    /// <summary>Makes any sized object a button.</summary>
    /// <param name="swell">Its scale at the height of a press; large things want less.</param>
    public static SceneObject Pressable(this SceneObject self, out ButtonLite button, float swell = 1.2f) =>
        self.With(new ButtonLite { scaleMultiplier = swell }, out button);

    /// <summary>A button that shows one of two sprites, at first the one for on.</summary>
    public static SceneObject Toggle(string name, Sprite on, Sprite off, out ButtonLite button) => Picture(on, out var image)
        .Named(name).With(new ButtonLite { image = image, onSprite = on, offSprite = off, transitenable = true }, out button);

    /// <summary>A line of a dialog: an icon, a text and an on and off switch, which is named after the text.</summary>
    public static SceneObject Switch(string text, Sprite icon, out ButtonLite button) => Inset(DialogContentWidth, 150,
        Icon(icon, 92).At(-290, 0),
        Text(text, (TextStyle.Body with { Size = 52 }).Left, 340).At(-45, 0),
        Toggle(text, Art.Get("ui/switch-on"), Art.Get("ui/switch-off"), out button).Sized(230, TouchSize).At(235, 0));

    /// <summary>A number on a dark pill, with an icon over the pill's left end.</summary>
    public static SceneObject Counter(Sprite icon, out Label label, float width = 280) =>
        Picture("ui/counter").Named("Counter").Sized(width, 76).Add(
            Icon(icon, 92).At(-width / 2 + 26, 0),
            Text("0", TextStyle.Body, out label, width - 110).At(26, 0));

    /// <summary>A reward: a large icon over its amount, on a card.</summary>
    public static SceneObject Reward(Sprite icon, out Label amount) => Card(230, 260,
        Light("ui/halo", Palette.Cyan.Faded(0.4f)).Sized(210, 210).At(0, 42),
        Icon(icon, 136).At(0, 42),
        Text("0", TextStyle.Number, out amount, 190).At(0, -68)).Named("Reward");

    /// <summary>A progress bar, full at first.</summary>
    public static SceneObject Bar(float width, Color color, out Image fill, float height = 44) =>
        Picture("ui/bar-track").Named("Bar").Sized(width, height).Add(
            Picture(Art.Get("ui/bar-fill"), out fill, color).Sized(width - 12, height - 12));

    /// <summary>The hand that taps, again and again, on its own position. It lets presses through.</summary>
    public static SceneObject Hand()
    {
        SceneObject[] rings = [.. Enumerable.Range(0, 3).Select(_ => Picture("ui/tap-ring").Sized(124, 124))];
        var hand = Group("Finger", Picture("ui/hand").At(33, -90)).Turned(14).At(36, -44);
        return Group("Hand", [.. rings, hand]).With(new UITutorial
        {
            handTransform = hand.Transform,
            waveTransform01 = rings[0].Transform,
            waveTransform02 = rings[1].Transform,
            waveTransform03 = rings[2].Transform,
        });
    }

    private static SceneObject Arrow(string name, int side, out Button button) =>
        IconFace(Icons.Arrow, ButtonColor.Blue, 104).Named(name).At(side * 470, 0).Scaled(side, 1).With(new Button(), out button);

    private static SceneObject IconFace(Sprite icon, ButtonColor color, float size) =>
        Group("Button", Face(color, TouchSize, Icon(icon, 76), TouchSize + FaceLift).Scaled(size / TouchSize))
            .Sized(new Vector2(MathF.Max(size, TouchSize)));
}
