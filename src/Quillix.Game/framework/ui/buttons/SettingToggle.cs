namespace Framework.Components;

/// <summary>A toggle for a stored switch that is on until the player turns it off.</summary>
public abstract class SettingToggle(string key, string eventName) : ButtonToggle
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        PrefsManager.SetBool(key, IsOn);
        PlatformManager.LogEvent(eventName, "setto", IsOn ? "On" : "Off");
        Apply(IsOn);
    }

    protected override void Start()
    {
        base.Start();
        IsOn = PrefsManager.GetBool(key, true);
        Apply(IsOn);
    }

    protected virtual void Apply(bool isOn)
    {
    }
}
