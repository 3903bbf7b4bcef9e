namespace Strivo.Game.Services.RemoteConfig;

/// <summary>Which value slot of an entry a fetched value fills.</summary>
public enum DataType
{
    NUMBER = 0,
    STRING = 1,
    BOOLEAN = 2,
    JSON = 3,
}
