// What follows from the board's verdict on a word: the line's colour, and the turntable for a player who is stuck.
public sealed partial class WordLineDrawer
{
    private const int MissesForTurntable = 6;
    private const int MostTurntablesDeclined = 2;

    /// <summary>The misses since the last right word that count towards an offer of the turntable.</summary>
    public static int errorCount { get; set; }

    private void Judge(string checkWord)
    {
        if (WordCellBoard.instance.CheckAnswer(checkWord))
        {
            OnRightWord(checkWord);
        }
        else if (checkWord.Length >= WordCellBoard.ShortestWord)
        {
            OnMiss();
        }
    }

    private void OnRightWord(string checkWord)
    {
        errorCount = 0;
        lineRenderer.Color = correctColor;
        if (MainScreen.instance.gameLevel is { IsChallenge: false, isLastLevel: true }
            && !WordCellBoard.instance.IsExtraWord(checkWord))
        {
            AchieveManager.UpdateAchieve(AchieveType.correctSpellWords);
        }
    }

    private void OnMiss()
    {
        lineRenderer.Color = wrongColor;
        shakeLetterImage.ForEach(letter => letter.Shake());
        if (!UserLevel.IsShowTurntableVideo())
        {
            return;
        }

        if (SdkManager.IsAdReadyed(SdkManager.AdUnitType.turntable_video))
        {
            errorCount++;
        }

        if (errorCount >= MissesForTurntable && GameUser.GetUnWatchTurnVideoTimes <= MostTurntablesDeclined)
        {
            errorCount = 0;
            var screen = MainScreen.instance;
            PlatformManager.LogEvent($"{screen.gameLevel.EventPrefix}Wheel_Icon", "level", $"{UserLevel.currentLevel}");
            screen.panBtnObj.Active = true;
        }
    }
}
