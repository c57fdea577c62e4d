/// <summary>The coin-balance widget. Its icon is where coin flights land.</summary>
public sealed class RubyBalance : Component
{
    public required Text num;
    public required Image ruby;

    public void SetData(int value) => num.Value = $"{value}";
}
