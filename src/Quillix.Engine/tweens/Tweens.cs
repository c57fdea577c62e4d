namespace Quillix.Engine;

/// <summary>The tweens of nodes and graphics: <c>node.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Then(ShowNext)</c>.</summary>
public static class Tweens
{
    private const float ShakesPerSecond = 10;

    extension(Node node)
    {
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Towards(node, () => node.Scale, value => node.Scale = value, scale, seconds);

        /// <summary>Moves to an anchored position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Towards(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, seconds);

        public Tween MoveXTo(float x, float seconds) => MoveAlong(node, Axis.Horizontal, x, seconds);

        public Tween MoveYTo(float y, float seconds) => MoveAlong(node, Axis.Vertical, y, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            Towards(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        /// <summary>Moves to a place in the world.</summary>
        public Tween FlyTo(Vector2 position, float seconds) =>
            Towards(node, () => node.Position, value => node.Position = value, position, seconds);

        /// <summary>Moves along a smooth curve through two or more places in the world.</summary>
        public Tween FlyAlong(Vector2[] path, float seconds) =>
            new(node, seconds, () => t => node.Position = Spline.Through(path, t));

        /// <summary>Turns to an angle, through as many full turns as lie between.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Towards(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

        /// <summary>Fades the node and everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Towards(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

        public Tween ShakeRotation(float degrees, float seconds) => new Tween(node, seconds, () =>
        {
            var rest = node.Rotation;
            return t => node.Rotation = rest + (degrees * Wobble(t, seconds));
        }).Ease(Ease.Linear);

        public Tween ShakePosition(Vector2 distance, float seconds) => new Tween(node, seconds, () =>
        {
            var rest = node.AnchoredPosition;
            return t => node.AnchoredPosition = rest + (distance * Wobble(t, seconds));
        }).Ease(Ease.Linear);

        /// <summary>Stops every tween of this node and of its components where it stands.</summary>
        public void KillTweens() => Tween.KillAll(node);
    }

    extension(Graphic graphic)
    {
        /// <summary>Fades this graphic's own colour, leaving the node's children as they are.</summary>
        public Tween FadeTo(float alpha, float seconds) => Towards(
            graphic.Node,
            () => graphic.Color.A,
            value => graphic.Color = graphic.Color with { A = value },
            alpha, seconds);
    }

    extension(Image image)
    {
        public Tween FillTo(float amount, float seconds) =>
            Towards(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
    }

    private static Tween MoveAlong(Node node, Axis axis, float end, float seconds) => Towards(
        node,
        () => node.AnchoredPosition[(int)axis],
        value => node.AnchoredPosition = node.AnchoredPosition.With(axis, value),
        end, seconds);

    private static Tween Towards(Node owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Towards(owner, () => new Vector2(get()), value => set(value.X), new Vector2(end), seconds);

    private static Tween Towards(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(owner, seconds, () =>
        {
            var start = get();
            return t => set(Vector2.Lerp(start, end, t));
        });

    private static float Wobble(float t, float seconds) => float.SinPi(2 * t * seconds * ShakesPerSecond) * (1 - t);
}
