/*
 * Builds two canvas banners from skeleton data written out here in code. Each public method passes
 * its data to Banner, which makes the skeleton, the player for its clip and the switched-off
 * object that holds both, and then hangs two captions on that object. The words are no part of the
 * skeleton's pictures: each caption follows a bone, so both skeletons must keep bones called
 * "title" and "note". The caller gets the object and the animation, and has to switch the one on
 * and play the other.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Enemies;
using static Skarv.Engine.Animation.BoneChannel;

namespace Skarv.Content.Templates.Effects;

/// <summary>The run's two animated banners. Both are canvas objects that start switched off and play in real time.</summary>
public static class Banners
{
    /// <summary>Its animation loops, and is made to be shown from any moment of the loop.</summary>
    public static SceneObject BossWarning(out AnimBase animation)
    {
        // The captions take their bones from the skeleton that Banner has just made, because a
        // bone of any other instance would not move with this clip.
        var banner = Banner("BossWarning", WarningSkeleton(), out animation, out var skeleton);
        return banner.At(0, 200).Add(
            Caption(skeleton, "title", "WARNING", 160, Color.White, out _),
            Caption(skeleton, "note", "BOSS APPROACHING", 48, Palette.Gold, out _));
    }

    /// <summary>
    /// The second caption starts empty and goes out as stageText, for the caller to fill in. The
    /// clip fades the whole banner out by 1.8 seconds, so it is made to play once and not to loop.
    /// </summary>
    public static SceneObject StageClear(out AnimBase animation, out Label stageText)
    {
        var banner = Banner("StageClear", ClearSkeleton(), out animation, out var skeleton);
        return banner.At(0, 220).Add(
            Caption(skeleton, "title", "STAGE CLEAR", 100, Color.White, out _),
            Caption(skeleton, "note", "", 64, Palette.Gold, out stageText));
    }

    /// <summary>
    /// The clip can loop because its pulses end on the value they start from, such as 0.1, 0.75,
    /// 0.1 for the alarm. Only the tapes end elsewhere: they slide 120 units in opposite directions
    /// and jump back, which stays hidden as long as their picture repeats over that distance. The
    /// beats peak together at 0.12 seconds, so move those keys as one.
    /// </summary>
    private static SkeletonData WarningSkeleton() => new()
    {
        Bones =
        [
            new("root"),
            new("alarm", "root") { Scale = new Vector2(20, 12) },
            new("upper tape", "root") { Position = new Vector2(0, 170) },
            new("lower tape", "root") { Position = new Vector2(0, -170) },
            new("skull", "root") { Position = new Vector2(0, 270), Scale = new Vector2(1.1f) },
            new("title", "root") { Position = new Vector2(0, 25) },
            new("note", "root") { Position = new Vector2(0, -92) },
        ],
        Slots =
        [
            new("alarm", "alarm") { Color = Palette.Red, Additive = true },
            new("band", "root"), new("upper tape", "upper tape"), new("lower tape", "lower tape"), new("skull", "skull"),
        ],
        Skins =
        [
            new("default")
            {
                // The keys here are slot names, so a renamed slot needs its key renamed too. Both
                // tapes share one picture.
                ["alarm"] = Art.Get("fx/glow"),
                ["band"] = Art.Get("banners/warning-band"),
                ["upper tape"] = Art.Get("banners/warning-tape"),
                ["lower tape"] = Art.Get("banners/warning-tape"),
                ["skull"] = Art.Get("banners/warning-skull"),
            },
        ],
        Animations =
        [
            new("alarm", 0.66f,
            [
                new("alarm", Alpha, [new(0, 0.1f), new(0.12f, 0.75f), new(0.66f, 0.1f, Ease.OutQuad)]),
                new("upper tape", X, [new(0, -60), new(0.66f, 60)]),
                new("lower tape", X, [new(0, 60), new(0.66f, -60)]),
                new("skull", Scale, [new(0, 1), new(0.12f, 1.16f, Ease.OutQuad), new(0.66f, 1, Ease.OutQuad)]),
                new("title", Scale, [new(0, 1), new(0.12f, 1.07f, Ease.OutQuad), new(0.66f, 1, Ease.OutQuad)]),
                new("note", Alpha, [new(0, 0.55f), new(0.12f, 1), new(0.66f, 0.55f, Ease.InQuad)]),
            ]),
        ],
    };

    /// <summary>
    /// The left wing hangs from a bone with an X scale of -1, so it uses the same numbers as the
    /// right one: 70 + 130 puts the right wing at 200 and the left at -200. The parts arrive in
    /// turn, from the ribbon at 0 to the glint at 0.65 seconds. The root then carries all of them
    /// up by 120 from 1.5 and fades them out from 1.55.
    /// </summary>
    private static SkeletonData ClearSkeleton() => new()
    {
        Bones =
        [
            new("root"),
            new("rays", "root") { Position = new Vector2(0, 110), Scale = new Vector2(1.25f) },
            new("right shoulder", "root") { Position = new Vector2(70, 100) },
            new("right wing", "right shoulder") { Position = new Vector2(130, 30) },
            new("mirror", "root") { Scale = new Vector2(-1, 1) },
            new("left shoulder", "mirror") { Position = new Vector2(70, 100) },
            new("left wing", "left shoulder") { Position = new Vector2(130, 30) },
            new("star", "root") { Position = new Vector2(0, 155) },
            new("glint", "star") { Position = new Vector2(-34, 44) },
            new("ribbon", "root") { Scale = new Vector2(1.15f) },
            new("title", "root") { Position = new Vector2(0, 6) },
            new("note", "root") { Position = new Vector2(0, -135) },
        ],
        Slots =
        [
            new("rays", "rays") { Additive = true }, new("left wing", "left wing"), new("right wing", "right wing"),
            new("ribbon", "ribbon"), new("star", "star"), new("glint", "glint") { Additive = true },
        ],
        Skins =
        [
            new("default")
            {
                // Both wings use one picture, since the mirror bone does the flipping.
                ["rays"] = Art.Get("banners/clear-rays"),
                ["left wing"] = Art.Get("banners/clear-wing"),
                ["right wing"] = Art.Get("banners/clear-wing"),
                ["ribbon"] = Art.Get("banners/clear-ribbon"),
                ["star"] = Art.Get("banners/clear-star"),
                ["glint"] = Art.Get("fx/star"),
            },
        ],
        Animations =
        [
            new("clear", 1.8f,
            [
                new("root", Alpha, [new(0, 0), new(0.1f, 1), new(1.55f, 1), new(1.8f, 0)]),
                new("root", Y, [new(1.5f, 0), new(1.8f, 120, Ease.InBack)]),
                new("ribbon", ScaleX, PopIn(0)),
                new("title", Scale, PopIn(0.1f)),
                new("star", Scale, PopIn(0.2f)),
                new("star", Rotation, [new(0.2f, 144), new(0.65f, 0, Ease.OutBack)]),
                new("glint", Scale, [new(0.65f, 0), new(0.85f, 1.4f, Ease.OutQuad), new(1.2f, 0, Ease.InQuad)]),
                new("rays", Scale, PopIn(0.2f)),
                new("rays", Rotation, [new(0, 0), new(1.8f, -45)]),
                .. Unfold("left shoulder"),
                .. Unfold("right shoulder"),
                new("note", Alpha, [new(0.3f, 0), new(0.5f, 1)]),
                new("note", Y, [new(0.3f, 40), new(0.6f, 0, Ease.OutCubic)]),
            ]),
        ],
    };

    /// <summary>
    /// Grows from nothing in 0.3 seconds: PopIn(0.2f) is 0 at 0.2 and 1 at 0.5. An ease belongs to
    /// the key it leads to, and OutBack overshoots 1 before it settles.
    /// </summary>
    private static Keyframe[] PopIn(float start) => [new(start, 0), new(start + 0.3f, 1, Ease.OutBack)];

    /// <summary>
    /// Moves the shoulder and not the wing, so that the wing swings and grows out of its joint. The
    /// angle goes from -35 to 10 by 0.7 seconds and then sinks to 2. Both sides take the same
    /// angles, because the mirror bone turns the left one round.
    /// </summary>
    private static Timeline[] Unfold(string shoulder) =>
    [
        new(shoulder, Scale, PopIn(0.3f)),
        new(shoulder, Rotation, [new(0.3f, -35), new(0.7f, 10, Ease.OutBack), new(1.8f, 2, Ease.InOutQuad)]),
    ];

    private static SceneObject Banner(string name, SkeletonData data, out AnimBase animation, out Skeleton skeleton)
    {
        var graphic = new CanvasSkeleton(data);
        skeleton = graphic.Skeleton;
        // The clip names are read from the data, so a clip renamed there needs no change here.
        animation = new AnimBase { _skeAnim = graphic, _animName = [.. data.Animations.Select(clip => clip.Name)] };
        return new SceneObject(name).Inactive().With(graphic, animation);
    }

    /// <summary>
    /// The bone's name also becomes the object's name, and it must be in the skeleton that is
    /// passed in.
    /// </summary>
    private static SceneObject Caption(Skeleton skeleton, string bone, string text, float fontSize, Color color, out Label label)
    {
        // The follower gets this group along with the bone, because "note" has an Alpha timeline
        // but no slot of its own to fade.
        var group = new CanvasGroup();
        label = new Label
        {
            Text = text,
            Typeface = Typeface.BlackItalic,
            FontSize = fontSize,
            Color = color,
            OutlineColor = Palette.Outline,
            OutlineWidth = 0.08f,
        };
        // The box grows with the type: a font size of 160 gives a height of 224.
        return new SceneObject(bone).Sized(900, 1.4f * fontSize)
            .With(group, label, new BoneFollower(skeleton.FindBone(bone), group));
    }
}
