/// <summary>What the template "Config" makes: a scene object that carries the global tuning asset.</summary>
public sealed class ConfigResource : Component
{
    public Config? config;
}
