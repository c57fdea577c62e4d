namespace Quillix.Engine;

/// <summary>All that decides the pixels of an upright sprite, apart from its place and its opacity.</summary>
/// <param name="Size">The size in layout units, which decides where a nine-slice is cut.</param>
internal readonly record struct SpriteLook(
    Sprite Sprite, Vector2 Size, int PixelWidth, int PixelHeight, uint Tint, bool Grey);
