/*
 * Sends three objects through a pool with room for two and reads what the pool did to them from
 * the log that Effect keeps of its own calls.
 */
namespace Quillix.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void A_pool_hands_back_the_newest_object_and_drops_what_it_has_no_room_for()
    {
        var pool = new ObjectPool<Effect> { MaxPoolCount = 2 };
        Effect[] effects = [pool.Get(), pool.Get(), pool.Get()];

        Array.ForEach(effects, pool.Put);

        Assert.Equal([effects[1], effects[0]], [pool.Get(), pool.Get()]);
        // The third put finds the pool full, so that object is disposed after its reset.
        Assert.Equal(["init reset", "init reset", "init reset dispose"], effects.Select(effect => effect.Life));
    }

    private sealed class Effect : IPoolObject
    {
        public string Life { get; private set; } = "";

        public void Init() => Life += "init";

        public void Reset() => Life += " reset";

        public void Dispose() => Life += " dispose";
    }
}
