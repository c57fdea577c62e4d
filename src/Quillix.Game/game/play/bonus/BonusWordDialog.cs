/// <summary>Lists the bonus words that the player has found on the current level.</summary>
public sealed class BonusWordDialog : DialogBase
{
    public required Text contentPrompt;
    public required ScrollView bonusWordScrollView;
    public required Node dashed;

    /// <summary>What stands in place of an empty list.</summary>
    public required Node emptyPicture;

    public override void OnData(object? data)
    {
        var (extraWordList, speltWordList) = (GetExtraWords(), GetProgress());
        var hasList = extraWordList.Length > 0 && speltWordList.Length > 0;
        dashed.Active = bonusWordScrollView.Node.Active = hasList;
        emptyPicture.Active = !hasList;
        contentPrompt.Value =
            extraWordList.Length == 0 ? "No bonus words have been found in this level !"
            : speltWordList.Length == 0 ? "No bonus words have been spelt in this level !"
            : speltWordList.Length < extraWordList.Length ? "Here are the words that have been spelled out !"
            : "All the words have been spelled out !";
        CreatWord(speltWordList);
    }

    private static string[] GetExtraWords() =>
        StaticInfo.gamedata.LevelAt(UserLevel.Current).extra.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string[] GetProgress() =>
        UserLevel.GetExtraWords(UserLevel.currentWorld, UserLevel.currentSubWorld, UserLevel.currentLevel);

    private void CreatWord(string[] words)
    {
        var content = bonusWordScrollView.Content;
        content.DestroyChildren();
        foreach (var word in words)
        {
            AssetUtil.instance.bonusWord.Instantiate(content).Children[0].Get<Text>().Value = word;
        }

        // The content hangs from its top edge, so this holds whatever height the grid gives it.
        content.AnchoredPosition = Vector2.Zero;
    }
}
