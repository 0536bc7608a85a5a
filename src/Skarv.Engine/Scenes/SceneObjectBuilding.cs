/*
 * Lets a builder write an object tree as one nested expression, since each call changes the object
 * through its own members and hands the same object back. While the object is outside the scene
 * tree no hooks run, so all wiring can be finished first. On an object already active in the tree,
 * With and Add run hooks at once.
 */
namespace Skarv.Engine.Scenes;

/// <summary>Chained forms for scene and template builders. Each returns the object it was called on.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.AddComponent(component);
            return self;
        }

        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = self.AddComponent(component);
            return self;
        }

        /// <summary>Adds children; later ones draw above earlier ones on a canvas.</summary>
        public SceneObject Add(params IEnumerable<SceneObject> children)
        {
            // SetParent detaches a child from any former parent, so adding one that already has a
            // place moves it.
            foreach (var child in children)
                child.SetParent(self);
            return self;
        }

        // The assignment is also the result, so later parts of the same expression can refer to
        // the object.
        public SceneObject As(out SceneObject named) => named = self;

        public SceneObject At(float x, float y) => self.At(new Vector2(x, y));

        // SetParent keeps local placement, so this may come before or after the object gets its
        // parent.
        public SceneObject At(Vector2 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Sized(float width, float height) => self.Sized(new Vector2(width, height));

        public SceneObject Sized(Vector2 size)
        {
            self.Transform.Size = size;
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Transform.LocalRotation = degrees;
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            self.Transform.LocalScale = new Vector2(x, y);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            return self;
        }

        // Called before the object joins the tree, this holds its creation hooks back until a
        // later SetActive(true).
        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }
    }
}
