using System;
using System.Collections.Generic;
using Orvane.Client.Sound;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>
/// A fresh run with the hub, the sound service and the settings pages as a mission scene makes them;
/// links the pages open are recorded instead of launched.
/// </summary>
internal sealed class SettingsWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly List<string> opened = new();
    public SettingsPages pages = null!;

    public SettingsWorld(Action? beforePages = null)
    {
        Fresh.Run();
        SoundTemplates.RegisterTemplates();
        SettingsTemplates.RegisterAll();
        Device.UrlLauncher = url =>
        {
            opened.Add(url);
            return true;
        };
        new GameObject("GameManager").AddComponent<GameManager>();
        beforePages?.Invoke();
        pages = Templates.Instantiate(SettingsPages.Template)!.GetComponent<SettingsPages>()!;
        host.Step();
    }

    public SettingPage setting => pages.setting!;

    public SellectControllerPage controls => pages.controls!;

    /// <summary>The master level of the sound service's mixer, in decibels.</summary>
    public float Master
    {
        get
        {
            var mixer = SoundController.Instance!.mainMixer!;
            if (!mixer.GetFloat("Master", out var level)) throw new InvalidOperationException("the mixer has no Master");
            return level;
        }
    }

    /// <summary>Presses a button and waits, in real time, for its action.</summary>
    public void Press(ButtonController button) => Buttons.Press(host, button);

    public void Dispose()
    {
        Device.UrlLauncher = null!;
        AppSettings.Reload();
        host.Dispose();
    }
}
