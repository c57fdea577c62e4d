/// <summary>Explains the light hint with a demonstration that repeats: a hand presses it, and letters appear.</summary>
public sealed class LightHintExplainDialog : DialogBase
{
    private const float ParticleScale = 0.43f;

    public required Node wordRegion;
    public required Node uiParticle;
    public required UIParticle IconLight;
    public required Node hand;
    public required Node handTar;
    public required Node handCur;
    public required Text explainText;

    /// <summary>
    /// Stays empty until OnCreate fills it, so an earlier Init loops over nothing.
    /// </summary>
    private Node[] letters = [];

    /// <param name="data">True while the light hint is still locked.</param>
    public override void OnData(object? data)
    {
        explainText.Value = data is true
            ? "If you claim daily gifts for three days. You will unlock a new item!"
            : "Use this item to reveal one letter from every word.";
        // Sets the starting pose at once, because CompleteAni waits half a second before its own
        // first reset.
        Init();
    }

    public override void OnShow()
    {
        // CompleteAni never ends by itself, so a second showing would otherwise leave two loops
        // moving the same nodes.
        StopTasks();
        Run(CompleteAni());
    }

    protected override void OnCreate()
    {
        // The order of the texts matters: ItemAni pairs index 0 with HintParticle1, index 1 with
        // HintParticle2, and so on.
        letters = [.. wordRegion.GetAll<Text>().Select(text => text.Node.Parent!)];
        foreach (var particle in uiParticle.GetAll<UIParticle>())
        {
            particle.ScaleFactor = ParticleScale;
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var node in uiParticle.Descendants())
        {
            node.KillTweens();
        }
    }

    private IEnumerable<Wait> CompleteAni()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            Init();
            yield return Wait.For(HandAni());
            IconLight.Play(1);
            yield return Wait.Seconds(0.8f);
            for (var index = 0; index < letters.Length; index++)
            {
                ItemAni(index);
            }

            // After landing, a letter takes 0.3 + 0.2 + 1 + 0.5 = 2 seconds, which leaves about
            // one second for the flight before Init cuts everything short.
            yield return Wait.Seconds(3);
        }
    }

    private void Init()
    {
        foreach (var letter in letters)
        {
            // Tweens go first, or one left from the last round would overwrite the values set
            // next.
            letter.KillTweens();
            (letter.Scale, letter.Alpha) = (Vector2.Zero, 1);
        }

        hand.KillTweens();
        (hand.LocalPosition, hand.Scale, hand.Alpha) = (handCur.LocalPosition, Vector2.One, 0);
    }

    /// <summary>
    /// Returns the flight, not the press, so the caller goes on after 0.3 + 0.4 = 0.7 seconds,
    /// while the hand is still shrinking until 0.9.
    /// </summary>
    private Tween HandAni()
    {
        hand.FadeTo(1, 0.3f);
        hand.ScaleTo(0.7f, 0.6f).Delay(0.3f).Then(() => hand.FadeTo(0, 0.3f).Delay(0.3f));
        return hand.FlyTo(handTar.Position, 0.4f).Delay(0.3f);
    }

    private void ItemAni(int index)
    {
        var flight = uiParticle.Find($"HintParticle{index + 1}");
        var glow = flight.Find<UIParticle>("eff_prompt_first");
        glow.Node.LocalPosition = Vector2.Zero;
        HintParticleAni.Fly(glow, flight.Find<UIParticle>("eff_prompt_second"), letters[index].Position)
            .Then(() => LetterAni(letters[index]));
    }

    private static void LetterAni(Node letter) => letter.ScaleTo(1.4f, 0.3f)
        .Then(() => letter.ScaleTo(1, 0.2f).Then(() => letter.FadeTo(0, 0.5f).Delay(1)));
}
