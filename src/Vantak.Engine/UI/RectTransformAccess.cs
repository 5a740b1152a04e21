namespace Vantak.Engine;

public static class RectTransformAccess
{
    extension(SceneObject target)
    {
        /// <summary>The transform of an object that is part of the UI.</summary>
        public RectTransform RectTransform => (RectTransform)target.Transform;
    }

    extension(Component component)
    {
        /// <summary>The transform of a component's object that is part of the UI.</summary>
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }
}
