namespace Framework.Components;

/// <summary>Spins its node at a constant speed.</summary>
public sealed class CRotate : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed;

    protected override void Update() => Node.Rotation = (Node.Rotation + (speed * Clock.DeltaTime)) % 360;
}
