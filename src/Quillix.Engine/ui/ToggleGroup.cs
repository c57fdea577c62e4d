namespace Quillix.Engine;

/// <summary>Keeps at most one of its toggles switched on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    /// <summary>Whether a click may switch off the one toggle that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Notice(Toggle toggle)
    {
        if (toggle.IsOn && toggle != chosen)
        {
            chosen?.IsOn = false;
            chosen = toggle;
        }
    }
}
