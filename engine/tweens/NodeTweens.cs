namespace Solvane.Engine;

/// <summary>The tweens that every node has.</summary>
public static class NodeTweens
{
    static readonly TweenProperty Position = new(node => new(node.Position, 0), (node, v) => node.Position = v.AsVector3());

    static readonly TweenProperty LocalPosition =
        new(node => new(node.LocalPosition, 0), (node, v) => node.LocalPosition = v.AsVector3());

    static readonly TweenProperty Scale = new(node => new(node.LocalScale, 0), (node, v) => node.LocalScale = v.AsVector3());

    static readonly TweenProperty Angles =
        new(node => new(node.LocalEulerAngles, 0), (node, v) => node.LocalEulerAngles = v.AsVector3());

    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>To a place in the world.</summary>
        public PropertyTween MoveTo(Vector3 position, float seconds, TweenChannels axes = TweenChannels.XYZ) =>
            new(node, Position, axes, new(position, 0), seconds);

        public PropertyTween LocalMoveTo(Vector3 position, float seconds, TweenChannels axes = TweenChannels.XYZ) =>
            new(node, LocalPosition, axes, new(position, 0), seconds);

        public PropertyTween ScaleTo(float scale, float seconds, TweenChannels axes = TweenChannels.XYZ) =>
            new(node, Scale, axes, new(scale), seconds);

        public PropertyTween ScaleTo(Vector3 scale, float seconds) => new(node, Scale, TweenChannels.XYZ, new(scale, 0), seconds);

        /// <summary>To local Euler angles, taken as plain numbers: from 350 to 10 turns back by 340.</summary>
        public PropertyTween RotateTo(Vector3 degrees, float seconds) =>
            new(node, Angles, TweenChannels.XYZ, new(degrees, 0), seconds);

        public PropertyTween RotateBy(Vector3 degrees, float seconds) => node.RotateTo(degrees, seconds).Relative();

        /// <summary>Trembles about the local position by up to <paramref name="strength"/>, dying away to where it was.</summary>
        public PropertyTween Shake(Vector3 strength, float seconds, float perSecond = 10) =>
            Tremble(node, LocalPosition, strength, seconds, perSecond);

        /// <summary>Hands a changing number to <paramref name="apply"/>, for what has no tween of its own.</summary>
        public PropertyTween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(node, new TweenProperty(_ => new(from), (_, value) => apply(value.X)), TweenChannels.X, new(to), seconds);
    }

    static PropertyTween Tremble(Node node, TweenProperty property, Vector3 strength, float seconds, float perSecond)
    {
        // Unequal rates keep the axes from moving along one line.
        var turns = new Vector3(1, 0.77f, 0.61f) * (MathF.PI * perSecond * seconds);
        return new PropertyTween(node, property, TweenChannels.XYZ, Vector4.Zero, seconds)
        {
            Path = t => new(Vector3.Sin(turns * t) * strength * (1 - t), 0),
        }.Eased(Ease.Linear);
    }
}
