/*
 * Apply runs at start as well as on clicks, so a stored "off" mutes the sounds without a click.
 */
namespace Framework.Components;

/// <summary>Switches the sound effects.</summary>
public sealed class ButtonToggleSoundToggle() : SettingToggle(SoundManager.SoundSwitch, "Setting_Sound")
{
    protected override void Apply(bool isOn)
    {
        if (isOn)
        {
            SoundManager.UnmuteAllSounds();
        }
        else
        {
            SoundManager.MuteAllSounds();
        }
    }
}
