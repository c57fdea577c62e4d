/// <summary>The outcome of the last answer. One instance is refilled for every answer.</summary>
public sealed class MiniGamesResult
{
    public string score = "0";

    /// <summary>The lives left.</summary>
    public int energy = MiniGamesManager.Lives;

    public bool isTureAnswer;

    /// <summary>The place of the right candidate, or of the picture whose letter was found.</summary>
    public int trurAnswerIndex;

    /// <summary>The picture's word with the found letter filled in.</summary>
    public string answerText = "";

    public bool isGameOver;
    public int revivedCount;

    /// <summary>Whether all four letters of a picture stage are found.</summary>
    public bool isNextLevel;
}
