namespace Framework.Components;

/// <summary>A looping effect that runs while its component is enabled on an active node.</summary>
public class BaseEffect : Component
{
    public bool AutoPlay = true;
    public bool AutoStop = true;

    public virtual void Play()
    {
    }

    public virtual void Stop()
    {
        Node.SetScale(1);
        Node.KillTweens();
    }

    protected override void OnActivate()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        if (AutoStop)
        {
            Stop();
        }
    }
}
