namespace Framework.Util;

/// <summary>Shortcuts for nodes, graphics, numbers and lists.</summary>
public static class PluginExtension
{
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this Node node, float z) => node.Z = z;

    public static void SetPosition2D(this Node node, Vector2 target) => node.Position = target;

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this Node node, float z) => node.LocalZ = z;

    public static void MoveLocalX(this Node node, float delta) => node.MoveLocalXYZ(delta, 0, 0);

    public static void MoveLocalY(this Node node, float delta) => node.MoveLocalXYZ(0, delta, 0);

    public static void MoveLocalZ(this Node node, float delta) => node.MoveLocalXYZ(0, 0, delta);

    public static void MoveLocalXYZ(this Node node, float deltaX, float deltaY, float deltaZ)
    {
        node.LocalPosition += new Vector2(deltaX, deltaY);
        node.LocalZ += deltaZ;
    }

    public static void SetLocalScaleX(this Node node, float x) => node.Scale = node.Scale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.Scale = node.Scale with { Y = y };

    /// <summary>Turns the node's top towards a place in the world, and then <paramref name="angle"/> further.</summary>
    public static void LookAt2D(this Node node, Vector2 target, float angle = 0)
    {
        var heading = target - node.Position;
        node.WorldRotation = float.RadiansToDegrees(float.Atan2(heading.Y, heading.X)) + angle - 90;
    }

    public static void LookAt2D(this Node node, Node target, float angle = 0) => node.LookAt2D(target.Position, angle);

    public static void SetColorAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color with { A = a };

    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
        {
            action();
        }
    }

    /// <summary>A random value at most <paramref name="delta"/> away from the number.</summary>
    public static float Delta(this float number, float delta) => number + Dice.Range(-delta, delta);

    /// <summary>A random value at most a share of the number away from it; 0.1 is a tenth.</summary>
    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    /// <summary>Shuffles in place. A seed gives the same order each time.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        var random = seed is null ? Dice.Source : new Random(seed.Value);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
