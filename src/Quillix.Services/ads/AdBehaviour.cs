namespace Quillix.Services;

/// <summary>How the stand-in ad networks answer a request.</summary>
public enum AdBehaviour
{
    Fill,
    NoFill,
    NetworkError,
}
