/// <summary>A mole with a word on its board. Its node is named by its index.</summary>
public sealed class MoleModeItem : Component
{
    public required Node normalState;

    /// <summary>The right mole, whacked.</summary>
    public required Node trueState;

    /// <summary>The right mole, missed and giggling.</summary>
    public required Node wrongState;

    /// <summary>A wrong mole, whacked.</summary>
    public required Node falseState;

    // The marks and the hammers stand beside the moles, so that no neighbour covers them.
    private Node trueImage = null!;
    private Node falseImage = null!;
    private Animator hammerAni = null!;
    private int itemIndex;
    private string word = "";

    public Button itemBtn => Node.Get<Button>();

    public void SetData(string word)
    {
        this.word = word;
        foreach (var wordText in Node.GetAll<Text>())
        {
            wordText.Value = word;
        }

        Init();
    }

    public void Init()
    {
        // The normal state goes too, so that the mole pops up afresh.
        foreach (var part in (Node[])[trueImage, falseImage, trueState, wrongState, falseState, normalState])
        {
            part.Active = false;
        }

        ChangeNormalState(true);
        itemBtn.Enabled = true;
    }

    public void CheckWord()
    {
        var moleModeScreen = MoleModeScreen.instance;
        if (moleModeScreen.TakesAnswers)
        {
            hammerAni.SetTrigger("Show");
            SoundManager.Play(SoundType.mole_Hit);
            moleModeScreen.Run(moleModeScreen.CheckAnswer(word, itemIndex));
        }
    }

    public void SetState(int trueAnswerIndex, int checkIndex, bool isTrue)
    {
        if (itemIndex == checkIndex)
        {
            ChangeNormalState(false);
            trueImage.Active = trueState.Active = isTrue;
            falseImage.Active = falseState.Active = !isTrue;
        }
        else if (itemIndex == trueAnswerIndex)
        {
            SoundManager.Play(SoundType.mole_Giggle);
            ChangeNormalState(false);
            wrongState.Active = true;
        }
    }

    public void ChangeNormalState(bool state) => normalState.Active = state;

    protected override void OnCreate()
    {
        itemIndex = int.Parse(Node.Name);
        var sign = Find("../Sign");
        (trueImage, falseImage) = (sign.Find($"True{itemIndex}"), sign.Find($"False{itemIndex}"));
        hammerAni = sign.Find<Animator>($"Hammer{itemIndex}");
        itemBtn.OnClick += CheckWord;
    }
}
