/// <summary>The illustrated pages that explain the game.</summary>
public sealed class HowtoplayDialog : DialogBase;
