/// <summary>Greets a player who came back through the answer notification with the word that it promised.</summary>
public sealed class AnswerTipDialog : DialogBase
{
    public required Text text;

    // Not in OnShow, which a dialog closed during its entrance never reaches.
    public override void OnData(object? data)
    {
        text.Value = $"A free answer for this level ! Try '{PrefsManager.GetString(GameNotifictioner.TipWordKey)}'.";
        GameNotifictioner.Instance.TipAnswer = false;
        var minutes = PrefsManager.GetInt(GameNotifictioner.TipDelayKey);
        if (AnswerTipTier.All.FirstOrDefault(tier => tier.Minutes == minutes) is { } taken)
        {
            DateManager.UpdateDayProperty(taken.DayCounter);
        }
    }
}
