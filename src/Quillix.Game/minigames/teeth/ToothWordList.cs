/// <summary>The word bag under a tooth. It turns green or red once the tooth has been pulled.</summary>
public sealed class ToothWordList : Component
{
    public required Text WordText;
    public required Node TextBagGreen;
    public required Node TextBagRed;

    /// <summary>The sore gum.</summary>
    public required Node Gingiva;

    public void Init() => Show(isRight: false, isWrong: false);

    public void AssignmentData(string wordText)
    {
        WordText.Value = wordText;
        Init();
    }

    public void Exactness() => Show(isRight: true, isWrong: false);

    public void Wrong() => Show(isRight: false, isWrong: true);

    private void Show(bool isRight, bool isWrong) =>
        (TextBagGreen.Active, TextBagRed.Active, Gingiva.Active) = (isRight, isWrong, isWrong);
}
