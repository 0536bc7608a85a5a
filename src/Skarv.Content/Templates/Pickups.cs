/*
 * Defines the drop as a template: a factory that assembles a fresh scene object, with its trigger,
 * glow and swaying picture, on each call.
 */
using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Engine.Animation;

namespace Skarv.Content.Templates;

/// <summary>What enemies drop.</summary>
public static class Pickups
{
    /// <summary>
    /// The trigger senses just the player's mask. The kit sorts one above its glow, and sways as a
    /// child so that the root stays still.
    /// </summary>
    public static Template Repair { get; } = new("Repair", () => new SceneObject("Repair")
        .OnLayer(Layers.Pickups)
        .With(
            new CircleCollider { Radius = 0.5f, IsTrigger = true, Senses = Layers.PlayerMask },
            new RepairPickup
            {
                Percent = 20,
                PickedFeedbacks = new(new SoundFeedback(Sounds.Pickup), new EffectFeedback(Fx.Pickup)),
            })
        .Add(
            FxParts.Light("fx/glow", Palette.Health.Faded(0.6f), new Vector2(1.5f), DrawOrder.Pickup).With(new Pulse(0.2f, 0.9f)),
            new SceneObject("Kit").With(
                new SpriteRenderer { Sprite = Art.Get("fx/repair"), SortingOrder = DrawOrder.Pickup + 1 },
                new Sway(8, 1.8f))));
}
