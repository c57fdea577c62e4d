/// <summary>The stage that is being played. One instance is refilled for every stage.</summary>
public sealed class MiniGamesInfo
{
    /// <summary>The candidates, or in the picture mode the four words with their gaps.</summary>
    public string[] word = [];

    /// <summary>The time limit in seconds.</summary>
    public int time;

    public bool isTimer;

    /// <summary>The stage's number, from 1.</summary>
    public int levelId;

    /// <summary>The picture mode's tiles.</summary>
    public string[] letter = [];

    /// <summary>The names of the picture mode's pictures.</summary>
    public string[] image = [];
}
