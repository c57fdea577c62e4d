namespace Quillix.Services;

/// <summary>An object on the device's side of the app, whose operations are called by name.</summary>
public interface IDeviceObject
{
    object? Call(string operation, params object[] arguments);
}
