/// <summary>Tells what the game stores and what leaves the machine.</summary>
public sealed class PrivacyPolocyDialog : DialogBase;
