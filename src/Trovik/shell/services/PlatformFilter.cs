using Trovik.Services;

namespace Trovik;

/// <summary>Shows its node on one platform only.</summary>
public sealed class PlatformFilter(Node node, DevicePlatform platform = DevicePlatform.IPhone) : Component(node)
{
    protected override void OnCreated() => Node.Active = Platform.Current == platform;
}
