/// <summary>A card with a picture, and under it the picture's word.</summary>
public sealed class PicModeWordItem : Component
{
    public required Image wordImage;
    public required Text wordText;

    /// <summary>
    /// The picture asked for last, against which a finished load is checked.
    /// </summary>
    private string? imageName;

    public void SetData(string text, string image)
    {
        (wordText.Value, imageName) = (text, image);
        // The old picture is hidden so that it does not stand over the new word, and the card
        // stays without one if the load gives null.
        wordImage.Node.Active = false;
        AssetsManager.Load<Sprite>($"Assets/_Sprites/MiniGames/PictionaryImage/{image}.png", Receive, isAsync: true);

        void Receive(Sprite? sprite)
        {
            // A load can finish after the card was given another picture, and is then dropped.
            if (sprite is not null && image == imageName)
            {
                wordImage.Sprite = sprite;
                wordImage.SetNativeSize();
                wordImage.Node.Active = true;
            }
        }
    }

    public void ShowAnswer(string word)
    {
        wordText.Value = word;
        Node.Get<Animator>().SetTrigger("Show");
    }
}
