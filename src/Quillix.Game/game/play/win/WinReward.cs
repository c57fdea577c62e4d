/// <summary>Coins that a win can pay, with the source that they are reported under.</summary>
public sealed record WinReward(int Coins, string Source)
{
    public static WinReward Section { get; } = new(20, "SectionReward");

    /// <summary>Paid in place of <see cref="Section"/>.</summary>
    public static WinReward SectionVideo { get; } = new(60, "SectionPass_Video");

    /// <inheritdoc cref="SectionVideo"/>
    public static WinReward LevelVideo { get; } = new(25, "LevelPass_Video");

    public static WinReward Challenge(int difficulty) =>
        new(difficulty switch { 0 => 50, 1 => 70, _ => 100 }, "ChallengeReward");

    /// <summary>Owes these coins from now on, to be paid when the window lets them go.</summary>
    public CoinCredit Hold() => CoinCredit.Hold(Coins, Source);
}
