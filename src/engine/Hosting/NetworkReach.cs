namespace Quillmoor.Platform.Hosting;

/// <summary>How the device reaches the network: not at all, through a local network, or through carrier data.</summary>
public enum NetworkReach
{
    None,
    Wifi,
    Carrier,
}
