/// <summary>Explains the gift ladder.</summary>
public sealed class DailyGiftHowToPlayDialog : DialogBase;
