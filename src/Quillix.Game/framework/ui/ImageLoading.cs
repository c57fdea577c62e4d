namespace Framework.Components;

/// <summary>Gives images pictures that are chosen by address while the game runs.</summary>
public static class ImageLoading
{
    /// <summary>Loads a sprite in the background and shows it. One that fails to load changes nothing.</summary>
    public static void Load(this Image image, string address, bool atNativeSize = false) => AssetsManager.Load<Sprite>(
        address,
        sprite =>
        {
            image.Sprite = sprite ?? image.Sprite;
            if (atNativeSize)
            {
                image.SetNativeSize();
            }
        },
        isAsync: true);
}
