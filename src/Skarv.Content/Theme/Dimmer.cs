namespace Skarv.Content.Theme;

/// <summary>Darkens the image on its object as a popup's panel grows, and clears it as the panel shrinks.</summary>
public sealed class Dimmer : Component
{
    private Image _image = null!;

    public required Transform Panel { get; init; }

    protected override void OnCreate() => _image = GetComponent<Image>()!;

    protected override void OnLateUpdate() => _image.Color = Palette.Dimmer.Faded(MathF.Min(1, Panel.LocalScale.X));
}
