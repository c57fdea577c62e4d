/*
 * Queues live components for their one Start and lists those that override a per-frame step.
 * Component.Refresh calls Enter as a component goes live; Stage.Step then drives StartPending,
 * Update and LateUpdate. Both per-frame steps share StepAll, which runs pending starts first.
 */
using System.Reflection;

namespace Quillix.Engine;

/// <summary>Runs the start and per-frame steps of the components that are live.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Stepping = [];
    private static readonly Dictionary<Type, bool> HasFrameStep = [];

    public static void Enter(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Enqueue(component);
        }

        // IsStepping mirrors membership of the list, so switching off and on within a frame adds
        // no second entry.
        if (!component.IsStepping && NeedsStepping(component.GetType()))
        {
            component.IsStepping = true;
            Stepping.Add(component);
        }
    }

    public static void StartPending()
    {
        while (Starting.TryDequeue(out var component))
        {
            // A component switched off before its turn is dropped, and its next Enter queues it
            // again. One queued twice starts once.
            if (component is { IsLive: true, HasStarted: false })
            {
                component.HasStarted = true;
                Journal.Guard(component, static component => component.Start());
            }
        }
    }

    public static void Update() => StepAll(static component => component.Update());

    public static void LateUpdate()
    {
        StepAll(static component => component.LateUpdate());
        // Entries leave only here, after the pass, so the indices in StepAll stay valid.
        Stepping.RemoveAll(static component => !(component.IsStepping = component.IsLive));
    }

    private static void StepAll(Action<Component> step)
    {
        StartPending();
        // The count is fixed beforehand, so components added by a step wait for the next pass.
        for (int i = 0, count = Stepping.Count; i < count; i++)
        {
            if (Stepping[i] is { IsLive: true, HasStarted: true } component)
            {
                Journal.Guard(component, step);
            }
        }
    }

    private static bool NeedsStepping(Type type)
    {
        if (!HasFrameStep.TryGetValue(type, out var needs))
        {
            HasFrameStep[type] = needs = Overrides(nameof(Component.Update)) || Overrides(nameof(Component.LateUpdate));
        }

        return needs;

        bool Overrides(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component);
    }
}
