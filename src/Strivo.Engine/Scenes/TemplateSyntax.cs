namespace Strivo.Engine.Scenes;

/// <summary>Chainable set-up, so that a template is one expression with the shape of its object tree.</summary>
public static class TemplateSyntax
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(target, keepWorldPose: false);
            }

            return target;
        }

        public SceneObject With(IEnumerable<SceneObject> children) => target.With([.. children]);

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Add(component);
            }

            return target;
        }

        /// <summary>Adds a component and binds it to a field.</summary>
        public SceneObject With<T>(T component, out T field) where T : Component
        {
            field = target.Add(component);
            return target;
        }

        /// <summary>Binds the object to a field.</summary>
        public SceneObject As(out SceneObject field) => field = target;

        /// <summary>Binds the first component of a type, on the object or below it, to a field.</summary>
        public SceneObject As<T>(out T field) where T : Component
        {
            field = target.GetInChildren<T>() ?? target.Require<T>();
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject At(Vector3 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject Turned(float yaw = 0, float pitch = 0, float roll = 0)
        {
            target.LocalAngles = new Vector3(pitch, yaw, roll);
            return target;
        }

        public SceneObject Scaled(float scale)
        {
            target.LocalScale = new Vector3(scale);
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }
    }
}
