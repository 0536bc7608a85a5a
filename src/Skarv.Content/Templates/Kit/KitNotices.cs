/*
 * Builds the consent form, the loading overlay, the network notices and the toast from the shared
 * Ui pieces. Labels and buttons that a script needs are wired in here or handed out for
 * ServicesKit to wire; nothing here decides when a notice appears. The toast alone is a template,
 * and its animation both brings it in and ends it.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Services;
using Skarv.Services.Local;
using Skarv.Services.Notices;

namespace Skarv.Content.Templates.Kit;

/// <summary>What the services kit says to the player. Each is off until it is needed.</summary>
internal static class KitNotices
{
    /// <summary>
    /// Sets the clip's length, its closing keys and the moment the toast is disabled. It must stay
    /// above the fixed key at 1.8, where the fade starts: that leaves 0.4 seconds for it.
    /// </summary>
    private const float ToastSeconds = 2.2f;

    /// <summary>Between the shop's two shelves, where it hides neither a title nor a button.</summary>
    private const float ToastY = -124;

    /// <summary>
    /// Gets the builder and not a finished toast, because the clip's tracks hold on to the very
    /// objects that one run of BuildToast makes.
    /// </summary>
    public static Template<ToastDisplayItemController> Toast => new("Toast", BuildToast);

    /// <summary>
    /// The texts state how the services behave, down to the file that keeps the answer, so they
    /// must change when that does.
    /// </summary>
    public static SceneObject Consent(out ConsentForm form) => Ui.Dialog("Your privacy", out _,
            Fact(Icons.Lock, "Nothing is sent anywhere",
                "Your progress, and a log of game events with this computer's name, stay in Skarv's data folder."),
            Fact(Icons.Ad, "Ads are Skarv's own",
                "They show only this game, and some earn you rewards. Without ads there are no ad rewards."),
            Ui.Text("May Skarv show ads?", TextStyle.Heading),
            Ui.Row(20,
                Ui.PlainButton("Decline", ButtonColor.Blue, out var decline, width: 370),
                Ui.PlainButton("Accept", ButtonColor.Green, out var accept, width: 370)),
            Ui.Text(
                "Your answer is kept in services/consent.json.\nDelete that file to be asked again.",
                TextStyle.Caption with { Size = 32 },
                Ui.DialogContentWidth))
        .Named("Consent").With(new ConsentForm { Accept = accept, Decline = decline }, out form).Inactive();

    public static SceneObject Loading(out Label text) => Ui.Group("LoadingOverlay",
        Ui.Cover(Palette.Dimmer),
        Ui.Icon(Icons.Reroll, 128).At(0, 90).With(new Spin(-240) { Unscaled = true }),
        Ui.Text(API.LoadingText, TextStyle.Heading, out text, 900).At(0, -50)).Inactive();

    public static SceneObject NoInternet() => Ui.Dialog("No internet", out _,
            Ui.Text("This device has no network.\nConnect it, then try again.", TextStyle.Body),
            Ui.PlainButton("Retry", ButtonColor.Green, out var retry, Icons.Reroll))
        .Named("NoInternet").With(new InternetPopUp { retryButton = retry }).Inactive();

    /// <summary>A tab that hangs from the screen's top edge and lets presses through.</summary>
    public static SceneObject OfflineStrip() => Ui.Group("Offline",
            Ui.Picture("ui/rounded", Palette.Outline.Faded(0.8f)).Sized(180, 76).At(0, 19),
            Ui.Text("Offline", TextStyle.Caption with { Size = 32 }))
        .At(0, Screen.Height / 2 - 19).Inactive();

    /// <summary>
    /// The icon spans -351 to -239 and the text -220 to 360, so a much wider icon would run into
    /// the words.
    /// </summary>
    private static SceneObject Fact(Sprite icon, string heading, string text) => Ui.Inset(Ui.DialogContentWidth, 260,
        Ui.Icon(icon, 112).At(-295, 0),
        Ui.Text(heading, (TextStyle.Body with { Color = Palette.Cyan }).Left, 580).At(70, 76),
        Ui.Paragraph(text, TextStyle.Caption.Left, 580, 150, out _).At(70, -34));

    private static SceneObject BuildToast()
    {
        var toast = Ui.Picture("ui/bubble").Sized(680, 120)
            .Add(
                Ui.Icon(Icons.Tick, 84).At(-240, 4),
                Ui.Text("", TextStyle.Heading.Inked, out var label, 470).At(50, 4))
            .With(new CanvasGroup(), out var group)
            .With(new Animator { Unscaled = true }, out var animator)
            .With(new ToastDisplayItemController { animator = animator, toastText = label }, out var item);

        // Set last, because the tracks and the event use objects that the chain above has to make
        // first. The toast rises from -204 to its resting place at -124 in 0.3 seconds, holds
        // until 1.8, then climbs to -64 while it fades. The closing event disables the item at the
        // moment it has become invisible.
        animator.Clips[ToastDisplayItemController.OpenTrigger] = new AnimationClip(ToastSeconds)
            .Track(y => toast.At(0, ToastY + y),
                new(0, -80), new(0.3f, 0, Ease.OutCubic), new(1.8f, 0), new(ToastSeconds, 60, Ease.InQuad))
            .Track(scale => toast.Scaled(scale), new(0, 0.6f), new(0.3f, 1, Ease.OutBack))
            .Track(alpha => group.Alpha = alpha, new(0, 0), new(0.15f, 1), new(1.8f, 1), new(ToastSeconds, 0))
            .Event(ToastSeconds, item.Disable);
        return toast;
    }
}
