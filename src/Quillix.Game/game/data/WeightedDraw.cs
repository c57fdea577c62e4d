/// <summary>Draws from tables whose entries carry their chances as weights.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// The entry whose share of the weights holds a draw from 0 to 1; the last if none does, -1 if empty.
    /// </summary>
    public static int IndexOf(IReadOnlyList<float> weights, float draw)
    {
        var left = draw * weights.Sum();
        for (var index = 0; index < weights.Count; index++)
        {
            left -= weights[index];
            if (left <= 0)
            {
                return index;
            }
        }

        return weights.Count - 1;
    }
}
