/*
 * Builds a panel under the "Engine/Logger" node and fills it from Journal.Written. Each message is
 * split, queued on the main thread and drawn by Redraw, which rebuilds the list text from the
 * queue and the current switches. The switches only filter what is drawn, so hidden messages stay
 * queued and come back when their type is switched on.
 */
namespace Framework.Util;

// The on-screen console for developers. It exists only once Initialize has been called.
public sealed partial class Log
{
    private const string ConsoleLayout = "Common/LogConsole";
    private const string GmPrompt = "Enter GM Code";
    private const float LineHeight = 27;
    private const float SwitchedOffAlpha = 0.35f;

    public int MaxMessage = 100;

    /// <summary>Whether the list is unfolded.</summary>
    public bool IsShowLog = true;

    /// <summary>Whether the list scrolls to each new message.</summary>
    public bool FollowNewLine;

    private readonly Queue<LogInfo> messages = new();
    private readonly HashSet<LogType> shownTypes = [.. Enum.GetValues<LogType>()];
    private string outpath = "";
    /// <summary>
    /// Set by OnCreate; ShowLog and Redraw use it unchecked, so neither may run earlier.
    /// </summary>
    private Node panel = null!;

    public static Log? Instance => Stage.Root.TryFind("Engine/Logger")?.TryGet<Log>();

    /// <summary>Whether the console is on the screen at all. It collects messages either way.</summary>
    public bool ShowLog
    {
        get => panel.Active;
        set
        {
            panel.Active = value;
            Redraw();
        }
    }

    /// <summary>
    /// Repeated calls reuse the console that Instance finds, so its path must match the parent and
    /// name given here.
    /// </summary>
    public static void Initialize(bool showLog) =>
        (Instance ?? SceneObjectUtil.AddChild<Log>(Stage.Root.Find("Engine"), name: "Logger")).ShowLog = showLog;

    /// <summary>
    /// Writes every queued message, hidden types included, and replaces the earlier file. The
    /// second part still starts with its line break, so joining the two restores the message.
    /// </summary>
    public void SaveLog() => File.WriteAllLines(outpath, messages.Select(info => info.logString + info.stackTrace));

    protected override void OnCreate()
    {
        outpath = Path.Combine(Stage.Host.DataFolder, "outLog.txt");
        panel = Resources.Require<Layout>(Layout.AddressOf(ConsoleLayout)).Instantiate(Node);
        BindSwitch("ShowLog", IsShowLog, isOn => IsShowLog = isOn);
        foreach (var type in Enum.GetValues<LogType>())
        {
            // The type's name is also the toggle's name, so the layout needs a switch for each
            // LogType value.
            BindSwitch($"{type}", true, isOn => _ = isOn ? shownTypes.Add(type) : shownTypes.Remove(type));
        }

        var gmCode = panel.Find<Text>("Body/GmCode");
        gmCode.Value = GmPrompt;
        gmCode.Node.Get<Button>().OnClick = () => gmCode.Value = "";
        panel.Find<Button>("Body/Send").OnClick = () => Info(gmCode.Value);
        Journal.Written += HandleLog;
    }

    /// <summary>
    /// Without this, the journal would keep the destroyed console alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Journal.Written -= HandleLog;

    private static string Tinted(LogInfo info) => info.logType switch
    {
        LogType.Info => info.logString,
        LogType.Warning => $"<color=#FFD750>{info.logString}</color>",
        _ => $"<color=#FF7E8F>{info.logString}</color>",
    };

    private void BindSwitch(string name, bool isOn, Action<bool> set)
    {
        var toggle = panel.Find<Toggle>($"Switches/{name}");
        // Set before the handler is attached, so the starting value triggers neither the setter
        // nor a redraw.
        toggle.IsOn = isOn;
        toggle.Changed += value =>
        {
            set(value);
            toggle.Node.Alpha = value ? 1 : SwitchedOffAlpha;
            Redraw();
        };
    }

    // Download threads log too, so a message is taken over on the main thread.
    private void HandleLog(LogType type, string message) => Stage.Post(() =>
    {
        // "Failed\nat A" splits into "Failed" and "\nat A"; a message without a line break leaves
        // the second part empty.
        var firstLineEnd = message.IndexOf('\n') is >= 0 and var index ? index : message.Length;
        messages.Enqueue(new(message[..firstLineEnd], message[firstLineEnd..], type));
        // With a limit of 100, the 101st message pushes out the oldest.
        if (messages.Count > MaxMessage)
        {
            messages.Dequeue();
        }

        Redraw();
    });

    private void Redraw()
    {
        var lines = messages.Where(info => shownTypes.Contains(info.logType)).Select(Tinted).ToList();
        var list = panel.Find<ScrollView>("Body/List");
        list.Content.Get<Text>().Value = string.Join('\n', lines);
        // Only first lines are listed, one per message, so three shown messages give a height of
        // 81.
        list.Content.Height = lines.Count * LineHeight;
        panel.Find("Body").Active = IsShowLog;
        if (FollowNewLine)
        {
            list.Position = 0;
        }
    }
}
