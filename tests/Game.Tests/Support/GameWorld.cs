using System;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>
/// The whole game over a headless host, as the desktop starts it: a fresh run with every template and scene the
/// game registers (and the look-at scenes when asked), then the scene a test opens. Disposing it closes the host.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    public readonly HeadlessHost host;

    GameWorld(HeadlessHost host) => this.host = host;

    /// <summary>
    /// A fresh run with the game registered and no scene loaded yet, for a test that changes data first; the stored
    /// settings are kept in memory unless <paramref name="settingsFolder"/> names a folder to open them in.
    /// </summary>
    public static GameWorld New(bool lookAtScenes = false, string? settingsFolder = null)
    {
        var world = new GameWorld(new HeadlessHost());
        Fresh.Run();
        if (settingsFolder is not null) StoredSettings.Open(settingsFolder);
        GameEntry.RegisterAll();
        if (lookAtScenes) LabScenes.RegisterAll();
        return world;
    }

    /// <summary>A fresh run that opens one of the game's scenes and lets it wake for <paramref name="frames"/> frames.</summary>
    public static GameWorld Start(string scene, int frames = 3, string? settingsFolder = null) =>
        New(settingsFolder: settingsFolder).Load(scene, frames);

    /// <summary>As <see cref="Start"/>, with the look-at scenes registered too.</summary>
    public static GameWorld StartLookAt(string scene, int frames = 3) => New(lookAtScenes: true).Load(scene, frames);

    public GameWorld Load(string scene, int frames = 3)
    {
        SceneManager.LoadScene(scene);
        host.Step(frames);
        return this;
    }

    public void Step(int frames = 1) => host.Step(frames);

    public void StepSeconds(float seconds) => host.StepSeconds(seconds);

    /// <summary>Steps until <paramref name="condition"/> holds; false when <paramref name="maxFrames"/> ran out first.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000) => host.StepUntil(condition, maxFrames);

    /// <summary>Presses an interface button and waits out its delay; fails the test when the press is not taken.</summary>
    public void Press(ButtonController button) => Buttons.Press(host, button);

    public void Dispose() => host.Dispose();
}
