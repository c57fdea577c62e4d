/// <summary>Runs an action once after a delay, unless its component's node has been deactivated by then.</summary>
/// <remarks>It lies in the global namespace so that its name wins over <see cref="System.Threading.Timer"/>.</remarks>
public static class Timer
{
    public delegate void Task();

    public static void Schedule(Component component, float delay, Task task) => component.Run(RunAfter(delay, task));

    private static IEnumerable<Wait> RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
