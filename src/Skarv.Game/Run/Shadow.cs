namespace Skarv.Game.Run;

/// <summary>
/// Draws a sprite's shadow a little below and to the left of it. It sits outside the model, which it shows and hides with.
/// </summary>
public sealed class Shadow : Component
{
    private static readonly Vector2 Offset = new(-0.2f, -0.2f);

    public required Transform modulTransform;
    public SpriteRenderer? modulSpriteRenderer;
    public SpriteRenderer? shadowSpriteRenderer;

    protected override void OnCreate() =>
        shadowSpriteRenderer?.Transform.LocalScale = modulSpriteRenderer?.Transform.Scale ?? Vector2.One;

    protected override void OnLateUpdate()
    {
        if (modulSpriteRenderer is not { } model || shadowSpriteRenderer is not { } shadow)
        {
            Log.Warning("CannotFindSpriteRenderer");
            return;
        }
        shadow.SceneObject.SetActive(modulTransform.SceneObject.ActiveSelf);
        shadow.Sprite = model.Sprite;
        shadow.Transform.Rotation = model.Transform.Rotation;
        shadow.Transform.Position = model.Transform.Position + Offset;
    }
}
