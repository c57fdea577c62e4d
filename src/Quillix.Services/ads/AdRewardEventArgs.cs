namespace Quillix.Services;

/// <summary>What a network grants for a video watched to its end.</summary>
public sealed class AdRewardEventArgs(string type, double amount) : EventArgs
{
    public string Type => type;

    public double Amount => amount;
}
