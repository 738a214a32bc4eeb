using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>Where the gamepad's state goes: the engine's input in the game, a recorder in tests.</summary>
interface IGamepadTarget
{
    void SetStick(Vector2 direction);

    void SetKey(KeyCode key, bool held);
}

/// <summary>The engine's input.</summary>
sealed class EngineInput : IGamepadTarget
{
    public static readonly EngineInput Instance = new();

    public void SetStick(Vector2 direction) => Input.SetGamepadStick(direction);

    public void SetKey(KeyCode key, bool held) => Input.SetKey(key, held);
}
