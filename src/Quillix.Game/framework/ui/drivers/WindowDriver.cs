namespace Framework.Components.Driver;

/// <summary>Stretches its node over its parent when asked to.</summary>
public class WindowDriver : Component
{
    public virtual void ResetWindowTransform()
    {
        Node.SetScale(1);
        Node.LocalZ = 0;
        Node.Stretch();
    }
}
