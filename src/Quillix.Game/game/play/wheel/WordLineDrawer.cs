using System.Runtime.InteropServices;

/// <summary>The finger line: turns a drag over the wheel into a word, and hands it to the board on release.</summary>
public sealed partial class WordLineDrawer : Component
{
    /// <summary>The samples for each control point of a line over the wheel.</summary>
    public const int Smoothness = 8;

    // In world units: far less than a tile moves in one frame of a shuffle.
    private const float SlotTolerance = 0.001f;

    public required WordConnector wheel;
    public required WordPreview textPreview;
    public Color correctColor;
    public Color wrongColor;
    public Color draggingColor;

    // The chosen slots and their tiles, both in the order in which they were chosen.
    private readonly List<int> currentIndexes = [];
    private readonly List<WheelLetter> shakeLetterImage = [];
    private readonly List<Vector2> points = [];
    private LineRenderer lineRenderer = null!;
    private bool isDragging;

    public static WordLineDrawer instance { get; private set; } = null!;

    /// <summary>The place of each slot of the wheel in the world.</summary>
    public List<Vector2> letterPositions => wheel.letterPositions;

    private float RADIUS => new WheelGeometry(letterPositions.Count).PickRadius;

    /// <summary>The slot nearest to a point, and the lower one of two that are equally near.</summary>
    public static int GetNearestPosition(Vector2 point, List<Vector2> letters)
    {
        var nearest = 0;
        for (var slot = 1; slot < letters.Count; slot++)
        {
            if (Vector2.Distance(point, letters[slot]) < Vector2.Distance(point, letters[nearest]))
            {
                nearest = slot;
            }
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        instance = this;
        lineRenderer = Node.Get<LineRenderer>();
        ViewManager.OnOpenStart += OnOpenView;
        TutoiralManager.OnOpenStart += OnOpenView;
    }

    protected override void OnDeactivate() => CancelDrag();

    protected override void Update()
    {
        if (ViewManager.isWindowShowing || TutoiralManager.lineDrawer == TutoiralManager.LineBlocked)
        {
            return;
        }

        if (Input.PointerIsHeld)
        {
            Drag(Input.PointerPath);
        }
        else if (isDragging && Input.PointerWentUp)
        {
            Release();
        }
        else
        {
            // A release that came while an ad or a tutorial had the pointer forms no word.
            CancelDrag();
        }
    }

    private static void NoteActivity()
    {
        LightHintAnimation.curTime = 0;
        TutoiralLineDrawer.Instance?.ResetTutorial();
    }

    // Every place that the pointer passed in this step picks, in order, so that a late frame spells the same word.
    private void Drag(ReadOnlySpan<Vector2> path)
    {
        if (!isDragging)
        {
            BeginDrag();
        }

        NoteActivity();
        foreach (var mousePoint in path)
        {
            var slot = GetNearestPosition(mousePoint, letterPositions);
            if (slot < letterPositions.Count && IsOver(slot, mousePoint))
            {
                MainScreen.instance.SetWordAvailable(false);
                Pick(slot);
            }
        }

        textPreview.SetActive(true);
        BuildPoints(path[^1]);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(PathSmoothing.GetSmoothPoints(CollectionsMarshal.AsSpan(points), Smoothness));
    }

    private void BeginDrag()
    {
        isDragging = true;
        textPreview.ClearText();
        textPreview.FadeIn();
        Node.KillTweens();
        (Node.Alpha, lineRenderer.Color) = (1, draggingColor);
    }

    private bool IsOver(int slot, Vector2 point) => Vector2.Distance(letterPositions[slot], point) < RADIUS;

    private void Pick(int slot)
    {
        if (currentIndexes is [.., var previous, _] && previous == slot)
        {
            shakeLetterImage[^1].Rest(0.3f);
            shakeLetterImage.RemoveAt(shakeLetterImage.Count - 1);
            currentIndexes.RemoveAt(currentIndexes.Count - 1);
            textPreview.SetIndexes(currentIndexes);
        }
        else if (!currentIndexes.Contains(slot) && confirmSelectObj(letterPositions[slot]) is { } target)
        {
            target.Choose();
            shakeLetterImage.Add(target);
            currentIndexes.Add(slot);
            textPreview.SetIndexes(currentIndexes);
            SoundManager.Play(SoundType.SelectWord);
        }
    }

    /// <summary>The tile that sits on a slot. During a shuffle none does.</summary>
    private WheelLetter? confirmSelectObj(Vector2 selectLetterPos) =>
        wheel.letterTexts.Find(letter => Vector2.Distance(letter.Node.Position, selectLetterPos) < SlotTolerance);

    private void BuildPoints(Vector2 mousePoint)
    {
        points.Clear();
        foreach (var slot in currentIndexes)
        {
            points.Add(letterPositions[slot]);
        }

        if (currentIndexes is [_] || (currentIndexes is [.., var last] && !IsOver(last, mousePoint)))
        {
            points.Add(mousePoint);
        }
    }

    private void Release()
    {
        NoteActivity();
        isDragging = false;
        MainScreen.instance.SetWordAvailable(true);
        Judge(textPreview.GetText());
        Node.FadeTo(0, 0.3f).Ease(Ease.InQuad).Then(lineRenderer.Points.Clear);
        ClearOldData();
    }

    // A view that opens takes the word away, also one that is still fading after its release.
    private void OnOpenView()
    {
        MainScreen.instance.SetWordAvailable(true);
        CancelDrag();
        lineRenderer.Points.Clear();
        textPreview.ClearText();
        textPreview.FadeOut();
    }

    private void CancelDrag()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        MainScreen.instance.SetWordAvailable(true);
        lineRenderer.Points.Clear();
        textPreview.ClearText();
        textPreview.SetActive(false);
        ClearOldData();
    }

    private void ClearOldData()
    {
        shakeLetterImage.ForEach(letter => letter.Rest(0.2f));
        shakeLetterImage.Clear();
        currentIndexes.Clear();
    }
}
