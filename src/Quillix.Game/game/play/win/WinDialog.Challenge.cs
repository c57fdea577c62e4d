// The win of a daily challenge: the day's bar grows by a third, the prize flies, and the way leads to the calendar.
public sealed partial class WinDialog
{
    private const float ChallengeShare = 0.33f;

    public void ContinueClick()
    {
        isLeaving = true;
        Hide();
    }

    private IEnumerable<Wait> CelebrateChallenge()
    {
        var (progress, prize) = (Find("ScheduleChallenge"), Find("ChallengeContinue"));
        var fill = progress.Find<Image>("Progress/Jindutiao");
        var (coinImage, continueButton) = (prize.Find("CoinImage"), prize.Find("ContinueBtn"));

        // With no prize to take, one is made from the won level's difficulty. It is owed before
        // the first wait, so that closing the window midway still finds it to pay.
        var reward = ChallengeDialog.instance.TakePrize() ?? WinReward.Challenge(WonLevel.difficultly).Hold();
        owed = reward;
        heading.Value = "Daily Challenge";
        coinImage.Find<Text>("CoinNum").Value = $"{reward.CoinCount}";
        // The day's stored number less one gives the start, which leaves room to grow: 2 starts at
        // 0.33 and fills to 0.66.
        fill.FillAmount = (PrefsManager.GetInt(ChallengeDialog.instance.currentDate) - 1) * ChallengeShare;
        coinImage.Active = continueButton.Active = false;
        progress.Active = prize.Active = true;
        progress.Alpha = 0;

        yield return Wait.For(ShowMedal(Title.challengeclear));
        yield return Wait.For(progress.FadeTo(1, Beat));
        yield return Wait.For(fill.FillTo(fill.FillAmount + ChallengeShare, FillSeconds));
        yield return Wait.For(GrowIn(coinImage, Ease.InOutBack));
        // Takes the prize's own coin image, because ShowMedal has scaled CoinDisplay to zero and
        // nothing here grows it back.
        yield return Wait.For(FlyWhatIsOwed(coinImage));
        GrowIn(continueButton, Ease.InOutBack);
    }
}
