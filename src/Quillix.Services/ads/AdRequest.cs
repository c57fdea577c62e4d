namespace Quillix.Services;

/// <summary>What goes to a network with a request for an ad.</summary>
/// <param name="Extras">Values that the network passes on to the networks it mediates.</param>
public sealed record AdRequest(IReadOnlyDictionary<string, string>? Extras = null);
