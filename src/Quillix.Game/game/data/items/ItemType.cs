/// <summary>What a reward can hold. Texts and the save store write a type as its number.</summary>
public enum ItemType
{
    Coin = 1,
    Hint = 2,

    /// <summary>The light hint.</summary>
    ShineHint = 3,
}
