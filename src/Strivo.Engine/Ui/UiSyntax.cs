namespace Strivo.Engine.Ui;

/// <summary>The interface's part of the template syntax, so that a screen's template reads as its layout.</summary>
public static class UiSyntax
{
    extension(SceneObject target)
    {
        /// <summary>A fixed size at a point of the parent (its centre unless given), which is also the pivot; move it with <c>At</c>.</summary>
        public SceneObject Sized(float width, float height, Vector2? anchor = null) => target.With(new UiRect(width, height, anchor));

        /// <summary>Covers the parent, kept in from its edges.</summary>
        public SceneObject Filling(UiEdges inset = default) => target.With(UiRect.Stretch(inset));

        public SceneObject Faded(float opacity)
        {
            target.Opacity = opacity;
            return target;
        }
    }
}
