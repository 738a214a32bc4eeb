using System;
using System.Collections.Generic;
using Orvane.Controller.Rate;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>
/// A fresh run with the hub and the main menu's pages made from their template, on a mixer of their own;
/// links the pages open are recorded, and the launcher answers <see cref="launches"/>.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly List<string> opened = new();
    public readonly AudioMixer mixer = new();
    public bool launches = true;
    public MenuPages pages = null!;

    public MenuWorld(Action? beforePages = null)
    {
        Fresh.Run();
        SettingsTemplates.RegisterAll();
        Device.UrlLauncher = url =>
        {
            opened.Add(url);
            return launches;
        };
        new GameObject("GameManager").AddComponent<GameManager>();
        beforePages?.Invoke();
        pages = Templates.Instantiate(MenuPages.Template)!.GetComponent<MenuPages>()!;
        setting.mixer = mixer;
        host.Step();
    }

    public Setting setting => pages.setting!;

    public ContactUS contact => pages.contact!;

    public Rate rate => pages.rate!;

    public float Level(string parameter) => mixer.GetFloat(parameter, out var level) ? level : float.NaN;

    public void Press(ButtonController button) => Buttons.Press(host, button);

    public void Dispose()
    {
        Device.UrlLauncher = null!;
        AppSettings.Reload();
        Screen.fullScreen = false;
        host.Dispose();
    }
}
