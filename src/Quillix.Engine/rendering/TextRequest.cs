namespace Quillix.Engine;

/// <summary>All that decides where the letters of a text go.</summary>
internal readonly record struct TextRequest(
    string Markup, float FontSize, bool Bold, Alignment Align, bool Wrap, Rect Box);
