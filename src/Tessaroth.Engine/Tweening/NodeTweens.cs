namespace Tessaroth.Engine;

/// <summary>Tweens of a node's own properties, owned by that node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween<Vector2> TweenPosition(Vector2 to, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp) { SetsMarkedProperty = true };

        public Tween<Vector2> TweenWorldPosition(Vector2 to, float seconds) =>
            new(node, () => node.WorldPosition, value => node.WorldPosition = value, to, seconds, Vector2.Lerp) { SetsMarkedProperty = true };

        public Tween<float> TweenX(float to, float seconds) => new(node, () => node.X, value => node.X = value, to, seconds, float.Lerp) { SetsMarkedProperty = true };

        public Tween<float> TweenY(float to, float seconds) => new(node, () => node.Y, value => node.Y = value, to, seconds, float.Lerp)
        {
            SetsMarkedProperty = true,
            PixelsBetween = static (owner, from, to) => MathF.Abs(to - from) * PixelsPerUnit(owner.Parent).Y,
        };

        /// <summary>Scales the node about its pivot; in whole pixels, its width or height, whichever is larger, changes by a pixel a step.</summary>
        public Tween<float> TweenScale(float to, float seconds) =>
            new(node, () => node.Scale, value => node.Scale = value, to, seconds, float.Lerp)
            {
                SetsMarkedProperty = true,
                PixelsBetween = static (owner, from, to) => MathF.Abs(to - from) * LargerSide(owner.Size * PixelsPerUnit(owner.Parent)),
            };

        public Tween<Vector2> TweenScale(Vector2 to, float seconds) =>
            new(node, () => node.ScaleXY, value => node.ScaleXY = value, to, seconds, Vector2.Lerp) { SetsMarkedProperty = true };

        /// <summary>Turns through the whole difference, which may be more than a full turn.</summary>
        public Tween<float> TweenRotation(float degrees, float seconds) =>
            new(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp) { SetsMarkedProperty = true };

        /// <summary>Fades the node with all below it.</summary>
        public Tween<float> TweenAlpha(float to, float seconds) =>
            new(node, () => node.Alpha, value => node.Alpha = value, to, seconds, float.Lerp) { SetsMarkedProperty = true };

        public Tween<Color> TweenColor(Color to, float seconds) =>
            new(node, () => node.Color, value => node.Color = value, to, seconds, Color.Lerp) { SetsMarkedProperty = true };

        /// <summary>Fades the node's own picture or text alone.</summary>
        public Tween<float> TweenColorAlpha(float to, float seconds) =>
            new(node, () => node.Color.A, value => node.Color = node.Color.WithAlpha(value), to, seconds, float.Lerp) { SetsMarkedProperty = true };

        /// <summary>Swells by <paramref name="amount"/> and comes back to the scale that it started from.</summary>
        public Tween TweenPunch(float amount, float seconds) =>
            new Tween<float>(node, () => node.Scale, value => node.Scale = value, amount, seconds,
                (rest, swell, t) => t >= 1 ? rest : rest + swell * MathF.Sin(t * MathF.PI)) { SetsMarkedProperty = true };

        /// <summary>Trembles by up to <paramref name="distance"/>, ever less, and comes back to where it started.</summary>
        public Tween TweenShake(float distance, float seconds) =>
            new Tween<Vector2>(node, () => node.Position, value => node.Position = value, new Vector2(distance), seconds,
                (rest, reach, t) => rest + reach * (1 - t) * new Vector2(MathF.Sin(t * seconds * 90), MathF.Sin(t * seconds * 67)))
            { SetsMarkedProperty = true }
                .SetEase(Ease.Linear);

        /// <summary>Kills every tween and sequence that the node owns.</summary>
        public void KillTweens(bool complete = false)
        {
            node.KillTweensBeforeLive(complete);
            Stage.Current.Tweens.KillAll(node, complete);
        }
    }

    // Screen pixels in a unit of the node's own space, ignoring rotation.
    static Vector2 PixelsPerUnit(Node? node) => (node?.WorldScale ?? Vector2.One) * Display.PixelSize / Display.Size;

    static float LargerSide(Vector2 size) => MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y));
}
