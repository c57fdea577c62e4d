namespace Quillix.Tests;

/// <summary>Writes down its steps, and throws in the one that <see cref="FailsIn"/> names.</summary>
public sealed class Probe : Component
{
    private static readonly List<string> Steps = [];

    public string FailsIn { get; set; } = "";

    public Node? Friend { get; set; }

    /// <summary>What all probes have done since the last call, as "A.create A.activate".</summary>
    public static string Take()
    {
        var text = string.Join(' ', Steps);
        Steps.Clear();
        return text;
    }

    public void Poke() => Note("poke");

    protected override void OnCreate() => Note(Friend is null ? "create" : $"create({Friend.Name})");

    protected override void OnActivate() => Note("activate");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        Steps.Add($"{Node.Name}.{step}");
        if (step == FailsIn)
        {
            throw new InvalidOperationException($"The probe failed in {step}.");
        }
    }
}
