namespace Framework.Manager;

/// <summary>An effect as it was registered with <see cref="ParticleManager"/>.</summary>
public sealed record ParticleData(string Id, string LayoutPath, int LoopCount, bool AutoClear);
