/*
 * The base class calls Apply at start with the stored value, and again after each click has stored
 * the new one.
 */
namespace Framework.Components;

/// <summary>Switches the music.</summary>
public sealed class ButtonToggleMusicToggle() : SettingToggle(SoundManager.MusicSwitch, "Setting_Music")
{
    protected override void Apply(bool isOn)
    {
        if (isOn)
        {
            SoundManager.UnmuteAllMusics();
        }
        else
        {
            SoundManager.MuteAllMusics();
        }
    }
}
