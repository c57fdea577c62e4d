/*
 * Keeps two maps under the same ids, one of registrations and one of live effects. Playing by id
 * hands the registered values to the longer overload, which restarts a live effect or loads the
 * layout and enters the new effect once the load calls back. Stopping leaves an effect in the map
 * for replay, while clearing removes it and destroys its node.
 */
namespace Framework.Manager;

/// <summary>Plays effects by id: it loads each on first use and keeps it until it is cleared.</summary>
public static class ParticleManager
{
    private static readonly Dictionary<string, UIParticle> particleMap = [];
    private static readonly Dictionary<string, ParticleData> particleDataMap = [];

    public static void Registry(string id, string layoutPath, int loopCount, bool autoClear) =>
        particleDataMap[id] = new(id, layoutPath, loopCount, autoClear);

    /// <summary>Plays a registered effect, for its registered number of loops unless another is given.</summary>
    public static void Play(string id, Node parent, int? loopCount = null, Action? onComplete = null)
    {
        // An id that was not registered plays nothing.
        if (particleDataMap.TryGetValue(id, out var data))
        {
            // Only null falls back to the registered count; an explicit 0 plays endlessly.
            var loops = loopCount ?? data.LoopCount;
            Play(id, data.LayoutPath, parent, onComplete, loops, data.AutoClear, Vector2.Zero, Vector2.One, 0);
        }
    }

    public static void Play(
        string id,
        string layoutPath,
        Node parent,
        Action? onComplete,
        int loopCount,
        bool autoClear,
        Vector2 localPosition,
        Vector2 localScale,
        float localRotation)
    {
        // A live effect keeps its parent, placement and AutoClear; only the loop count and
        // callback change.
        if (particleMap.TryGetValue(id, out var live))
        {
            live.Play(loopCount, onComplete);
            return;
        }

        AssetsManager.Load<Layout>(layoutPath, Create, isAsync: true);

        void Create(Layout? layout)
        {
            if (layout?.Instantiate() is not { } node || !node.GetAll<ParticleSystem>().Any())
            {
                return;
            }

            node.SetParent(parent);
            (node.LocalPosition, node.Rotation, node.Scale) = (localPosition, localRotation, localScale);
            // A UIParticle already in the layout keeps its own AutoClear.
            var effect = node.TryGet<UIParticle>() ?? node.Add(new UIParticle { AutoClear = autoClear });
            // ClearFromManager looks the effect up by this id, so it must match the map key.
            effect.Id = id;
            particleMap[id] = effect;
            effect.Play(loopCount, onComplete);
        }
    }

    public static void Stop(string id) => particleMap.GetValueOrDefault(id)?.Stop();

    public static void Clear(string id)
    {
        if (particleMap.Remove(id, out var effect))
        {
            effect.Clear();
        }
    }

    /// <summary>Destroys every live effect. The registrations stay.</summary>
    public static void ClearAll() => particleMap.Keys.ToList().ForEach(Clear);
}
