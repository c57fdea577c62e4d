namespace Quillix.Engine;

/// <summary>All that decides the pixels of a sprite, apart from its place in whole pixels and its opacity.</summary>
/// <param name="Size">The size in layout units, which decides where a nine-slice is cut.</param>
/// <param name="Turn">
/// For a sprite that is not upright, from its picture's pixels to the screen's, less the whole pixels of its place.
/// </param>
internal readonly record struct SpriteLook(
    Sprite Sprite, Vector2 Size, int PixelWidth, int PixelHeight, uint Tint, bool Grey, Matrix3x2 Turn = default);
