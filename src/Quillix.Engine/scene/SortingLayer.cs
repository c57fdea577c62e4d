namespace Quillix.Engine;

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortingLayer
{
    Default,
    ScreenLayer,
    WindowLayer,
    TipLayer,

    /// <summary>What the system shows over the game: ads, the store's sheet, notifications.</summary>
    SystemLayer,
}
