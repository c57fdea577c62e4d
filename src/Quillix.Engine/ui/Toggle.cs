/*
 * Holds an on/off state; when a new value differs, it is stored first, then the group hears of it,
 * then the listeners.
 */
namespace Quillix.Engine;

/// <summary>A switch that flips when clicked.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Group?.Notice(this);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// A click on a toggle that is on leaves it on if its group forbids switching off; nothing is
    /// raised then.
    /// </summary>
    void IPointerHandler.OnPointerClick(PointerEvent pointer) => IsOn = !IsOn || Group is { AllowSwitchOff: false };
}
